/*
 * Builds the overlay in which a chest rattles, bursts open and shows its picture, and hands its
 * parts to a ChestSequencePopup that runs it. Present stores the tapped design; when the popup is
 * shown, a handler copies that design's closed picture, light and name into the scene. During the
 * opening clip an event swaps in the open picture. Present has to run before the popup is shown,
 * because it changes nothing afterwards.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Chests;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Items.Chests;

/// <summary>The scene in which a chest is opened. It shows whichever chest was tapped last.</summary>
public sealed class ChestStage
{
    private const float SIZE = 600, FLOOR_Y = -330;
    /// <summary>
    /// The clip's tracks and the picture node share this name, which is how the animation finds
    /// what to move.
    /// </summary>
    private const string LID = "Chest picture";

    // The chest rattles harder and harder, crouches, and leaps as the lid flies open.
    private static readonly Clip opening = Clip.Once(1.2f)
        .Roll(LID, [(0, 0), (0.04f, 5), (0.09f, -6), (0.14f, 8), (0.19f, -9), (0.24f, 10), (0.3f, 0)])
        .Stretch(LID, [(0, 0), (0.22f, -0.06f), (0.32f, -0.22f), (0.4f, 0.2f), (0.56f, -0.06f), (0.7f, 0.02f), (0.8f, 0)])
        .Event(0.36f, nameof(ChestAnimationEvents.ChestOpenEvent));

    /// <summary>
    /// The with expression copies the confetti layers, so the shared UiEffects.Confetti keeps its
    /// own values.
    /// </summary>
    private static readonly Effect burst = new("Chest burst", [
        .. UiEffects.Celebrate(EffectColors.Gold).Layers,
        .. UiEffects.Confetti.Layers.Select(paper => paper with { Burst = 50, Speed = (400, 1300), Size = (10, 16), Gravity = 500 }),
    ]);

    private static readonly Effect glow = new("Chest glow", [
        .. UiEffects.Glow.Layers, .. UiEffects.RewardRays.Layers, .. UiEffects.Sparkles.Layers,
    ]);

    private readonly Image picture;
    private readonly Image light;
    private readonly Label title;
    private readonly ChestSequencePopup popup;
    /// <summary>
    /// Starts as the chip chest so that the handlers have a design to read before the first tap.
    /// </summary>
    private ChestDesign chest = ChestTables.Chip;

    public ChestStage()
    {
        var events = new ChestAnimationEvents();
        // The states are named after the popup's triggers. Opening has no fade-in, as its first
        // roll already peaks at 0.04.
        var animator = new Animator
        {
            States =
                [new(ChestSequencePopup.IDLE_TRIGGER, Clip.Loop(1)), new(ChestSequencePopup.OPEN_TRIGGER, opening) { FadeIn = 0 }],
        };
        var (openFx, glowFx) = (burst.Scaled(2.2f).Waiting(), glow.Scaled(1.9f).Waiting());
        // The glow effect is listed before the chest and the burst after it, with the flash sheet
        // last. The animated picture is a child of the body, so rolling and stretching it leaves
        // the body, which the popup holds, as it is.
        Root = Overlay("Chest sequence",
            Sheet(UiColors.Ink),
            Glow(Color.White, 2100).Ref(out light),
            Ribbon("").Pin(Anchor.Top, y: -300).Ref(out title),
            glowFx.Node,
            Icon(Skins.Disc, SIZE * 1.15f).Tint(Color.Black).Pin(Anchor.Centre, y: FLOOR_Y + 60).Ref(out Image shadow),
            OnFloor(Spacer(0), height: 1320).Ref(out UiRect start),
            OnFloor(Icon(null, SIZE), height: 0).Ref(out Image body)
                .Add(animator, events, Icon(null, SIZE).Named(LID).Pin(Anchor.Bottom).Ref(out picture)),
            openFx.Node,
            Sheet(Color.Clear).Ref(out Image flash));
        Root.RunBy(popup = new ChestSequencePopup
        {
            chestAnimator = animator, chestFirstPos = start, chestImage = body, chestShadow = shadow, fader = flash,
            chestOpenParticle = openFx, chestGlowParticle = glowFx,
        });

        popup.PopupShownEvent += () =>
            (picture.Sprite, light.Color, title.Text) = (chest.Closed, chest.Light.WithAlpha(0.45f), chest.Name);
        // The event comes at 0.36 in the clip, between the deepest crouch at 0.32 and the full
        // stretch at 0.4, so the picture changes during the leap.
        events.ChestOpenAnimationEvent += () => picture.Sprite = chest.Open;

        // Left white, the screen would flash once more as the reward display fades away.
        popup.PopupHiddenEvent += () => flash.Color = UiColors.Ink;
    }

    public Node Root { get; }

    /// <summary>
    /// A tap while the popup is shown is ignored; otherwise the open picture could come from
    /// another chest than the closed one.
    /// </summary>
    public void Present(ChestDesign tapped)
    {
        if (!popup.isShown) chest = tapped;
    }

    /// <summary>
    /// Places a node by its bottom edge, measured from the floor: height 0 gives y -330, and 1320
    /// gives y 990 for the start position.
    /// </summary>
    private static Node OnFloor(Node node, float height) => node.Pin(Anchor.Centre, y: FLOOR_Y + height).Pivot(Anchor.Bottom);
}
