using Ruckzam.Game.Menus.Controls;

namespace Ruckzam.Content.Theme;

public static partial class Widgets
{
    /// <summary>As wide as its column; in a row, let it grow. What is put over it, a text say, is centred.</summary>
    public static Node ProgressBar(Color color, out Image fill, params IEnumerable<SceneObject?> over)
    {
        fill = new Image { Sprite = Skins.Bar, Color = color, Fill = FillMode.FromLeft, TakesInput = false };
        return Box("Progress bar", [Layer("Fill", fill).Fill(6), .. over]).Skin(Skins.Pill).Untouchable().Height(54).MinSize(240, 0);
    }

    /// <summary>A row on a dark capsule: a timer, a level, a tag.</summary>
    public static Node Pill(params IEnumerable<SceneObject?> parts) =>
        Row(parts).Named("Pill").Skin(Skins.Pill).Untouchable().Pad(24, 6).Gap(12).MinSize(0, 66).Hug();

    /// <summary>An amount on a pill, with its picture standing out at the left end.</summary>
    public static Node Counter(Sprite icon, out Label amount) =>
        Pill(Body("0").Ref(out amount), Icon(icon, 84).Pin(Anchor.Left, x: -18)).Named("Counter").Pad(72, 6, 24, 6).MinSize(204, 66);

    /// <summary>A red mark on the upper right corner of its parent.</summary>
    public static Node Badge(string text = "!") => Box("Badge", [Words(text, TypeSize.CAPTION, wraps: false)])
        .Skin(Skins.Badge).Untouchable().Pad(15, 0, 15, 3).MinSize(54, 54).Pin(Anchor.TopRight, x: 12, y: 12);

    public static Node Switch(string name, bool isOn = false)
    {
        static Node Knob(Vector2 side) => Icon(Skins.Disc, 84).Pin(side);
        var on = Layer("On", Layer("Track").Skin(Skins.Bar).Tint(UiColors.Green).Fill(6), Knob(Anchor.Right));
        var off = Layer("Off", Knob(Anchor.Left).Tint(UiColors.Muted));
        return Box(name, [on, off, Clicking(on, off, isOn)]).Skin(Skins.Pill).Size(156, 78);
    }

    /// <summary>A box with its text beside it; a tap on either toggles it.</summary>
    public static Node Checkbox(string text, bool isOn = false)
    {
        var tick = Icon(Icons.Check, 66);
        return Row(Stack(tick).Skin(Skins.Well).Size(84), Paragraph(text).AlignLeft().Grow(), Clicking(tick, null, isOn))
            .Named($"{text} checkbox").Skin(null).Tint(Color.Clear);
    }

    /// <summary>A row of <see cref="Tab"/>s of which one is on at a time.</summary>
    public static Node Tabs(params IEnumerable<SceneObject?> tabs) => Row(tabs).Named("Tabs").Gap(12).Add(new ToggleGroup());

    /// <param name="face">A text, an icon or both.</param>
    public static Node Tab(string name, bool isOn, params IEnumerable<SceneObject?> face)
    {
        var lit = Layer("On").Skin(Role.Main.Raised);
        var tab = Raised(Role.Plain, Clicking(lit, null, isOn), face).Named(name).Pad(12, 9, 12, 27).Height(108).Grow().Add(lit);
        lit.SiblingIndex = 0;
        return tab;
    }

    public static Node Field(string placeholder, int characterLimit)
    {
        var text = Heading().Styled(style => style with { Rich = false }).Ref(out Label label);
        var caret = Stack().Skin(null).Tint(UiColors.Amber).Size(5, 60).Ref(out Image bar);
        var hint = Body(placeholder).Tint(UiColors.Muted).Fill().Ref(out Label hintLabel);
        var field = new TextField { Label = label, Caret = bar, Placeholder = hintLabel, CharacterLimit = characterLimit };
        return Row(hint, text, caret, field).Named("Text field").Skin(Skins.Well).Gap(6).Pad(24).Height(120).MinSize(480, 0);
    }

    private static Toggle Clicking(Node onMark, Node? offMark, bool isOn)
    {
        var toggle = new Toggle { OnMark = onMark, OffMark = offMark };
        toggle.SetSilently(isOn);
        toggle.ClickedEvent += () => ButtonClickSound.Play(ButtonSound.Click);
        return toggle;
    }
}
