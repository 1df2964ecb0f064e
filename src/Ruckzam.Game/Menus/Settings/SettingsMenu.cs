/*
 * Slides the menu items out from behind the main button and back, fading them and scaling the
 * button along the way. OnStart stacks the items on the main button and remembers its position,
 * from which ToggleMenu works out each target. Each toggle stops the running tweens first, so it
 * can be tapped in mid-movement.
 */
using Ruckzam.Game.Menus.Controls;

namespace Ruckzam.Game.Menus.Settings;

/// <summary>A button from under which a line of further buttons slides out.</summary>
public sealed class SettingsMenu : Component
{
    private const float EXPANDED_SCALE = 1.25f;

    public required Vector2 spacing;
    public required Vector2 topPadding;
    public required float expandDuration;
    public required float collapseDuration;
    public required Ease expandEase;
    public required Ease collapseEase;
    public required float expandFadeDuration;
    public required float collapseFadeDuration;
    public required CanvasGroup fadeGroup;
    public required Button mainButton;
    public required UiRect[] menuItems;

    private Vector2 mainButtonPosition;

    public bool isExpanded { get; private set; }

    public void ToggleMenu()
    {
        isExpanded = !isExpanded;
        ButtonClickSound.Play(ButtonSound.Click);

        var (duration, ease) = isExpanded ? (expandDuration, expandEase) : (collapseDuration, collapseEase);
        for (var i = 0; i < menuItems.Length; i++)
        {
            // With spacing (0, -100) and topPadding (0, -20), the first item stops 120 below the
            // main button and the second 220 below.
            var offset = isExpanded ? spacing * (i + 1) + topPadding : Vector2.Zero;
            menuItems[i].KillTweens();
            menuItems[i].TweenAnchoredPosition(mainButtonPosition + offset, duration).Eased(ease);
        }

        // A longer tween of the state before must not have the last word.
        fadeGroup.KillTweens();
        mainButton.Node.KillTweens();
        // An opening fade starts from invisible, even if it interrupts a closing one.
        if (isExpanded) fadeGroup.Alpha = 0;
        fadeGroup.TweenAlpha(isExpanded ? 1 : 0, isExpanded ? expandFadeDuration : collapseFadeDuration);
        // Switches at once, without waiting for the fade.
        fadeGroup.BlocksInput = isExpanded;
        mainButton.Node.TweenScale(isExpanded ? EXPANDED_SCALE : 1, duration).Eased(ease);
    }

    protected override void OnStart()
    {
        mainButton.ClickedEvent += ToggleMenu;
        // Used unconverted as the items' own position, so they need the same anchors and parent
        // space as the button.
        mainButtonPosition = mainButton.Node.Get<UiRect>().AnchoredPosition;
        foreach (var item in menuItems) item.AnchoredPosition = mainButtonPosition;
        fadeGroup.Alpha = 0;
        fadeGroup.BlocksInput = false;
    }
}
