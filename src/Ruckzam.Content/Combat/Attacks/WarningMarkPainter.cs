/*
 * Paints the marks listed in WarningMark.Shown, reading their size and progress afresh at each
 * call. Each mark becomes an Outline in its own space, with +z as its direction; Band fills the
 * ring between two outlines, and Arrows adds moving chevrons to long lanes. The ordinary painter
 * draws edge, rim, face and filling on the marks layer. The overlay variant stops after one red
 * line and drops it once the mark is due.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Game.Combat.Attacks;

namespace Ruckzam.Content.Combat.Attacks;

/// <summary>Draws all warning marks, over every effect: a rim, and a face that fills up until the harm comes.</summary>
/// <param name="overFigures">Draws only a thin line around each warning, which no crowd can hide.</param>
public sealed class WarningMarkPainter(bool overFigures) : WorldPainter
{
    /// <summary>
    /// Above the flat faces of puddles and strips, which lie at 0.04 to 0.052.
    /// </summary>
    const float HEIGHT = 0.09f;
    const float EDGE = 0.06f;
    const float RIM = 0.12f;
    const int STEPS_PER_CORNER = 9;
    const float ARROW_GAP = 1.8f;
    const float ARROW_SPEED = 3;

    static readonly Color edge = Color.Hex(0x5A0F14, 0.85f);
    static readonly Color face = EffectColors.Danger.WithAlpha(0.34f);
    static readonly Color dueFace = EffectColors.Danger.WithAlpha(0.18f);
    static readonly Color filling = EffectColors.Danger.WithAlpha(0.45f);
    static readonly Color arrow = Color.Hex(0xFFE3D6, 0.6f);

    protected override PaintLayer? Layer => overFigures ? PaintLayer.Overlay : PaintLayer.Marks;

    protected override void Paint(Batch batch, in PaintView view)
    {
        for (var i = 0; i < WarningMark.Shown.Count; i++)
            Paint(batch, WarningMark.Shown[i]);
    }

    void Paint(Batch batch, WarningMark mark)
    {
        // Rotation comes before translation, so the mark turns about its own centre. Replacing Y
        // puts the mark on the ground even when its node hangs in the air.
        batch.Transform = Matrix4x4.CreateFromQuaternion(Quaternion.Facing(mark.Direction))
            * Matrix4x4.CreateTranslation(mark.Center with { Y = HEIGHT });
        var whole = new Outline(mark.width / 2, mark.length / 2, mark.CornerRadius);
        var inside = whole.Inset(EDGE + RIM);
        var isDue = mark.Progress >= 1;
        if (overFigures)
        {
            if (!isDue)
                Band(batch, whole.Inset(EDGE), inside, EffectColors.Danger.WithAlpha(0.8f));
            return;
        }

        Band(batch, whole, whole.Inset(EDGE), edge);
        Band(batch, whole.Inset(EDGE), inside, EffectColors.Danger);

        // Ground that hurts already shows what it is, and a warning whose time is up pales, so that the blow is seen.
        if (mark.warningTime <= 0)
            return;
        Band(batch, inside, default, isDue ? dueFace : face);
        if (isDue)
            return;

        // The inset shrinks to nothing as Progress nears 1, so the filling grows from the middle
        // outward. For an inner face of half size 1 by 3 at progress 0.5, it is 0.5 by 2.5. Taking
        // the smaller half size keeps the outline from turning inside out.
        Band(batch, inside.Inset((1 - mark.Progress) * MathF.Min(inside.HalfWidth, inside.HalfLength)), default, filling);
        if (mark.length > mark.width * 2)
            Arrows(batch, inside);
    }

    /// <summary>
    /// Joins equally numbered points of both outlines into quads, so both must be sampled with the
    /// same step count. A default inner outline collapses to the centre, which fills the whole
    /// shape.
    /// </summary>
    static void Band(Batch batch, Outline outer, Outline inner, Color color)
    {
        var steps = outer.Corner > 0 ? STEPS_PER_CORNER : 1;
        for (var i = 0; i < steps * 4; i++)
            batch.Fill(outer.At(i, steps), outer.At(i + 1, steps), inner.At(i + 1, steps), inner.At(i, steps), color);
    }

    static void Arrows(Batch batch, Outline lane)
    {
        var reach = MathF.Min(lane.HalfWidth * 0.6f, 0.7f);
        Vector3 wing = new(reach, 0, -reach), otherWing = new(-reach, 0, -reach), depth = new(0, 0, -0.35f);
        // Wrapping the travel at one gap makes the motion seamless: when the pattern jumps back by
        // 1.8, each arrow lands where its neighbour was.
        var first = -lane.HalfLength + reach * 2 + Maths.Wrap(Time.Now * ARROW_SPEED, ARROW_GAP);
        for (var tip = new Vector3(0, 0, first); tip.Z < lane.HalfLength; tip.Z += ARROW_GAP)
        {
            batch.Fill(tip, tip + wing, tip + wing + depth, tip + depth, arrow);
            batch.Fill(tip, tip + otherWing, tip + otherWing + depth, tip + depth, arrow);
        }
    }

    /// <summary>A rectangle with rounded corners.</summary>
    readonly record struct Outline(float HalfWidth, float HalfLength, float Corner)
    {
        public Outline Inset(float by) => new(HalfWidth - by, HalfLength - by, MathF.Max(Corner - by, 0));

        /// <summary>One of the points around it, of which each corner has that many.</summary>
        public Vector3 At(int index, int steps)
        {
            var (quarter, step) = Math.DivRem(index % (steps * 4), steps);
            // Each corner spans a quarter turn including both ends, so with 9 steps index 8 and
            // index 9 both lie at 90 degrees, on different corners, and the quad between them
            // forms the straight side. The inner Max avoids dividing by zero when a square corner
            // has a single step.
            var (sin, cos) = MathF.SinCos((quarter + step / MathF.Max(steps - 1, 1)) * MathF.PI / 2);
            var (x, z) = (quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
            return new(x * (HalfWidth - Corner) + cos * Corner, 0, z * (HalfLength - Corner) + sin * Corner);
        }
    }
}
