/*
 * Makes contact sheets of effects, six to a page, with world effects on a grass floor and
 * interface effects on a dark page. EffectsOf collects the effects by reflection, and Film lays
 * out a page, starts the effects at staggered times and takes one picture. The function passed to
 * Film decides how an effect gets to its cell.
 */
using System.Reflection;
using Ruckzam.Content.Effects;
using Ruckzam.Playtest.Driving;
using static Ruckzam.Playtest.Exhibits.SheetCells;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>Every effect at about its size in a level: a row each, at three ages.</summary>
internal sealed class EffectExhibit : Exhibit
{
    private const int ROWS = 6;
    private static readonly float[] Ages = [0.05f, 0.16f, 0.36f];

    public override void Show(Driver game)
    {
        var camera = new Camera { FieldOfView = 20 };
        var tilt = Quaternion.Euler(55, 0, 0);
        var grass = new Material("Grass", Shader.Unlit) { Tint = Color.Hex(0x74B85A) };
        // The tilt turns the camera's offset as well as the camera, so it looks at the origin from
        // 95 units away.
        game.Open(
            new Node("Camera", camera) { LocalRotation = tilt, LocalPosition = tilt * new Vector3(0, 0, -95) },
            new Node("Ground", new MeshRenderer { Mesh = Mesh.GroundQuad, Material = grass }) { LocalScale = new(60) });

        var effects = EffectsOf(typeof(CombatEffects), typeof(StatusEffects), typeof(RewardEffects));
        foreach (var (number, page) in effects.Chunk(ROWS).Index())
            Film(game, $"world-{number + 1}.png", page, null, (effect, place) =>
            {
                var node = effect.Playing();
                // World effects live on the ground, so the cell's place on the canvas is turned
                // into the ground point seen behind it.
                node.LocalPosition = GroundUnder(camera, place - new Vector2(0, 40));
                return node;
            });
        // The inner page has no backdrop of its own; the coloured one comes from the caption page
        // that Film spawns first.
        foreach (var (number, page) in EffectsOf(typeof(UiEffects)).Chunk(ROWS).Index())
            Film(game, $"ui-{number + 1}.png", page, Color.Hex(0x1E2140), (effect, place) =>
                Page(null, [Box(effect.Name, place, Vector2.Zero, effect.Scaled(0.4f).Playing())]));
    }

    /// <summary>Starts the oldest column first, so that one picture shows them all.</summary>
    private void Film(Driver game, string file, Effect[] effects, Color? backdrop, Func<Effect, Vector2, Node> place)
    {
        var captions = effects.Select((effect, row) =>
            Caption(effect.Name, Middle(row * Ages.Length, Ages.Length, ROWS) + new Vector2(-70, 135), 220));
        List<Node> shown = [Page(backdrop, captions).Spawn()];
        for (var column = Ages.Length - 1; column >= 0; column--)
        {
            foreach (var (row, effect) in effects.Index())
                shown.Add(place(effect, Middle(row * Ages.Length + column, Ages.Length, ROWS)).Spawn());
            // Waits for the difference to the next younger age: 0.2, then 0.11, then 0.05 seconds.
            // The columns have then played for 0.36, 0.16 and 0.05 seconds when the picture is
            // taken.
            game.Wait(Ages[column] - (column > 0 ? Ages[column - 1] : 0));
        }

        game.Shot(PathOf(file));
        shown.ForEach(node => node.Destroy());
    }

    /// <summary>
    /// Takes the public static fields as they are and calls the public static methods with one
    /// sample colour. Each such method, a property's getter included, must accept a single colour,
    /// or Invoke throws. Results that are no Effect are dropped.
    /// </summary>
    private static IEnumerable<Effect> EffectsOf(params Type[] libraries) =>
        libraries.SelectMany(library => library.GetMembers(BindingFlags.Public | BindingFlags.Static)).Select(member => member switch
        {
            FieldInfo field => field.GetValue(null),
            MethodInfo tinted => tinted.Invoke(null, [Color.Hex(0x3FA9F5)]),
            _ => null,
        }).OfType<Effect>();

    /// <summary>
    /// Follows the line from the eye through a canvas place, measured from the display's middle,
    /// down to height 0. With the eye at height 78 and a ray that falls 0.8 per length, the ray is
    /// taken 97.5 times. The line must not be level, as its fall is the divisor.
    /// </summary>
    private static Vector3 GroundUnder(Camera camera, Vector2 canvasPlace)
    {
        var eye = camera.Node.Position;
        var ray = camera.ScreenToWorld(new Vector3(Display.Size / 2 + canvasPlace * Canvas.ScaleFactor, 1)) - eye;
        return eye - ray * (eye.Y / ray.Y);
    }
}
