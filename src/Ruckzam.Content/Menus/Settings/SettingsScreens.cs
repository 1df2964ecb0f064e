/*
 * Builds the settings dialog, the sound, music and vibration switches, and the "More" button with
 * its sliding menu. The dialog contains the switches, but Toggles can also be placed elsewhere by
 * itself. Nodes are wired to components that do the work: PauseButtonController for a switch,
 * SettingsMenu for the sliding, PlayerNameInputPopup for the name. Rename reveals a hidden panel,
 * whose field and save button end in the same click.
 */
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Details;
using Ruckzam.Game.Menus.Controls;
using Ruckzam.Game.Menus.Settings;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.Settings;

public static class SettingsScreens
{
    private const float BUTTON_SIZE = 108;

    /// <summary>
    /// The knob's two positions mirror each other on a plate 180 wide: 48 from the left when off,
    /// 180 - 48 = 132 when on.
    /// </summary>
    private static readonly Sprite switchedOn = SwitchSprite("Switched on", UiColors.Green, Color.White, knobX: 132);
    private static readonly Sprite switchedOff = SwitchSprite("Switched off", UiColors.Raised, UiColors.Muted, knobX: 48);

    /// <summary>
    /// Each bar is drawn twice, 34 wide in ink and 18 wide in white, which leaves an outline of 8.
    /// The bars are 38 apart, so 4 stays clear between the outlines.
    /// </summary>
    private static readonly Sprite bars = Sprite.FromShapes("Three bars", 128, 128, $"""
        <g stroke-linecap="round">
          <path d="M24 26H104M24 64H104M24 102H104" stroke="{UiColors.Ink.ToHex()}" stroke-width="34"/>
          <path d="M24 26H104M24 64H104M24 102H104" stroke="#FFFFFF" stroke-width="18"/>
        </g>
        """);

    /// <summary>Sound, music and vibration. They apply the stored settings: keep them active from the start.</summary>
    public static Node Toggles() =>
        Well(Toggle(ButtonName.Sound), Divider(), Toggle(ButtonName.Music), Divider(), Toggle(ButtonName.Vibration)).Gap(12).Pad(36, 24);

    /// <summary>The top bar's button "More", from under which "Settings" and "Inventory" slide down.</summary>
    public static Node MoreButton()
    {
        Node[] items =
        [
            Item("Settings", Icons.Gear).Opens<PlayerNameInputPopup>(),
            Item("Inventory", SvgFiles.Load("menu-inventory")).Opens<InventoryPopup>(),
        ];
        var main = IconButton("More", bars, size: BUTTON_SIZE).Silent();
        // Shared on purpose: it sits on the layer with the tray and the items, and the menu fades
        // it, so all of them fade as one.
        var group = new CanvasGroup();
        // The spacing of 132 less the button size of 108 leaves 24 between neighbouring items.
        var menu = new SettingsMenu
        {
            mainButton = main.Get<Button>(), menuItems = [.. items.Select(item => item.Rect)], fadeGroup = group,
            spacing = new Vector2(0, -132), topPadding = new Vector2(0, -12),
            expandDuration = 0.25f, expandEase = Ease.OutBack, expandFadeDuration = 0.12f,
            collapseDuration = 0.15f, collapseEase = Ease.InQuad, collapseFadeDuration = 0.15f,
        };
        // Added to what the item already opens, so that the same tap also folds the menu away.
        foreach (var item in items) item.OnTap(menu.ToggleMenu);
        // The height is fixed, not worked out from the items: adding one means making the tray
        // taller as well.
        var tray = Stack().Skin(Skins.Panel).Size(180, 456).Pin(Anchor.Top, y: 24);
        // The items' layer comes before the main button and is therefore drawn behind it, so the
        // items seem to slide out from under it.
        return Stack(Layer("Items", [tray, .. items]).Add(group), main, menu).Named("Settings menu");
    }

    internal static Node Settings()
    {
        // The field's limit and the caption both read PlayerNameInputPopup's constants, so the
        // text cannot disagree with the limit. The panel stays hidden until "Rename" is tapped.
        var namePanel = Column(
            Row(Field("Your name", PlayerNameInputPopup.LONGEST_NAME).Grow().Ref(out TextField input),
                TextButton("Save", Role.Claim, ButtonSize.Small).Sound(ButtonSound.Confirm).Ref(out Button save)),
            Caption($"{PlayerNameInputPopup.SHORTEST_NAME} to {PlayerNameInputPopup.LONGEST_NAME} characters").Muted())
            .Gap(6).Inactive();
        // Submitting from the keyboard clicks the save button, so there is one path for saving a
        // name.
        input.SubmittedEvent += _ => save.Click();

        void OpenNamePanel()
        {
            // The panel must be active before its field is clicked, as the field lies inside it.
            namePanel.IsActive = true;
            input.Click();
        }

        return Dialog("Settings",
                Card(Row(Tile(UiColors.Blue, 144, Icon(SvgFiles.Load("hero-bo"), 120)),
                    Heading().AlignLeft().Grow().Ref(out Label name),
                    TextButton("Rename", Role.Plain, ButtonSize.Small).OnTap(OpenNamePanel)), namePanel).Gap(24),
                Toggles(),
                TextButton("Privacy policy", Role.Plain, ButtonSize.Small).Ref(out Button privacy))
            .RunBy(new PlayerNameInputPopup
            {
                infoName = name, inputText = input, doneButton = save, privacyButton = privacy, namePanelHolder = namePanel,
            });
    }

    /// <summary>
    /// Icon, heading and switch name all come from the enum's name: Sound loads "setting-sound". A
    /// new setting therefore needs a picture named to match. Lowering is culture-invariant, so the
    /// file name does not depend on the device's language.
    /// </summary>
    private static Node Toggle(ButtonName setting) => Row(
        Icon(SvgFiles.Load($"setting-{setting}".ToLowerInvariant())),
        Heading($"{setting}").AlignLeft().Grow(),
        Picture(switchedOn, 180, 96).Named($"{setting} switch").Tappable().Silent()
            .Add(new PauseButtonController { buttonName = setting, onSprite = switchedOn, offSprite = switchedOff }));

    private static Node Item(string name, Sprite icon) => IconButton(name, icon, Role.Premium, BUTTON_SIZE).Silent().As(out var button)
        .Add(new SettingsMenuItem { on = icon, img = button.GetNamed("Icon").Get<Image>() });

    /// <summary>
    /// The knob is a tinted circle under a lighter ellipse set 5 higher. The circle ends at 48 + 43
    /// = 91 and the ellipse at 43 + 34 = 77, so 14 of shade shows below but only 4 above.
    /// </summary>
    private static Sprite SwitchSprite(string name, Color track, Color knob, int knobX) => Sprite.FromShapes(name, 180, 96, $"""
        <g stroke="{UiColors.Ink.ToHex()}" stroke-width="7">
          <rect x="6" y="12" width="168" height="72" rx="36" fill="{track.ToHex()}"/>
          <circle cx="{knobX}" cy="48" r="43" fill="{Color.Lerp(knob, UiColors.Indigo, 0.3f).ToHex()}"/>
        </g>
        <ellipse cx="{knobX}" cy="43" rx="37" ry="34" fill="{knob.ToHex()}"/>
        """);
}
