/*
 * Animates one tab of the bar between its resting and its selected look. MenuSelectorController
 * hides the screens, calls StartAnimations on the chosen tab, which also shows that tab's screen,
 * and calls ResetAnimation on the others. The resting sizes are measured in OnCreate, so the
 * node's authored layout is what a tab returns to.
 */
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Items.Weapons;

namespace Ruckzam.Game.Menus.Shell;

/// <summary>One tab: it grows and lifts its icon while it is selected.</summary>
public sealed class MenuSelectorButton : Component
{
    public required MenuType menuType;
    public required Image? assignedIcon;
    public required Label assignedLabel;
    public required Sprite unselectedSprite;
    public required Sprite selectedSprite;
    public required float targetButtonWidth;
    public required float targetButtonHeight;
    public required float buttonAnimationTime;
    public required Ease buttonEaseType;
    /// <summary>
    /// Not checked in this class: MenuSelectorController refuses the switch and shows
    /// buttonLockedReason instead.
    /// </summary>
    public bool isLocked;
    public string buttonLockedReason = "";
    public required Color deselectColor;
    public required Color selectColor;
    /// <summary>
    /// The icon's anchored Y while selected, not its size.
    /// </summary>
    public required float targetIconHeight;
    /// <summary>
    /// A scale factor for the icon, where 1 is its natural size.
    /// </summary>
    public required float targetIconSize;
    public required float iconAnimationTime;
    public required Ease iconEaseType;

    public Action? onAnimationStart;
    public Action? onAnimationEnd;
    public Action? onResetAnimationStart;
    public Action? onResetAnimationEnd;

    private Button button = null!;
    private UiRect buttonRectTransform = null!;
    /// <summary>
    /// The resting values, written once in OnCreate and read by ResetAnimation.
    /// </summary>
    private float firstButtonHeight;
    private float firstButtonWidht;
    private Vector2 firstIconPosition;
    private Vector2 firstIconSize;
    private Tween? iconAnimation;

    /// <summary>
    /// Shows a screen without hiding the one before, so the caller has to do that first.
    /// MenuType.Base has no case and shows nothing.
    /// </summary>
    public static void ShowMenu(MenuType menuType)
    {
        switch (menuType)
        {
            case MenuType.Shop: ShopManager.instance.Show(); break;
            case MenuType.Weapon: WeaponManager.instance.Show(); break;
            case MenuType.Main: MainMenuManager.instance.Show(); break;
            case MenuType.Equipment: EquipmentMenuManager.instance.Show(); break;
        }
    }

    public void StartAnimations()
    {
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.UI_MenuSelector);
        ShowMenu(menuType);
        onAnimationStart?.Invoke();
        AnimateButton(targetButtonHeight, targetButtonWidth, buttonAnimationTime).OnComplete(() => onAnimationEnd?.Invoke());
        AnimateIcon(targetIconSize, targetIconHeight, iconAnimationTime);
        SetButtonTextColour(selectColor);
        SetButtonSprite(selectedSprite);
    }

    /// <summary>
    /// Runs at every switch on all tabs but the chosen one, including those already at rest, which
    /// then animate between equal values.
    /// </summary>
    public void ResetAnimation()
    {
        onResetAnimationStart?.Invoke();
        AnimateButton(firstButtonHeight, firstButtonWidht, buttonAnimationTime).OnComplete(() => onResetAnimationEnd?.Invoke());
        // The tween takes a single scale, so the resting Y scale stands for both axes.
        AnimateIcon(firstIconSize.Y, firstIconPosition.Y, iconAnimationTime / 2);
        SetButtonTextColour(deselectColor);
        SetButtonSprite(unselectedSprite);
    }

    /// <summary>
    /// Starts from the present size, so a tab that is reversed halfway moves on from where it is
    /// without a jump.
    /// </summary>
    public Tween AnimateButton(float height, float width, float seconds) => new Sequence(this)
        .Join(Tween.Value(this, GetHeight(), height, seconds, SetButtonHeight).Eased(buttonEaseType))
        .Join(Tween.Value(this, GetWidth(), width, seconds, SetButtonWidht).Eased(buttonEaseType));

    /// <summary>
    /// Returns null for a tab without an icon, so callers must not chain on the result unchecked.
    /// </summary>
    public Tween? AnimateIcon(float size, float height, float seconds)
    {
        if (assignedIcon is null) return null;

        // The way down is quicker than the way up, so an unfinished rise would outlast it and leave the icon raised.
        iconAnimation?.Kill();
        // Kept so that the next call can stop it.
        return iconAnimation = new Sequence(this)
            .Join(assignedIcon.Rect.TweenAnchoredY(height, seconds).Eased(iconEaseType))
            .Join(assignedIcon.Node.TweenScale(size, seconds).Eased(iconEaseType));
    }

    public void SetButtonSprite(Sprite sprite) => button.Image.Sprite = sprite;

    public void SetButtonTextColour(Color colour) => assignedLabel.Color = colour;

    public float GetHeight() => buttonRectTransform.Height;

    public void SetButtonHeight(float height) => buttonRectTransform.Height = height;

    public float GetWidth() => buttonRectTransform.Width;

    public void SetButtonWidht(float width) => buttonRectTransform.Width = width;

    protected override void OnCreate()
    {
        (button, buttonRectTransform) = (Node.Get<Button>(), Node.Get<UiRect>());
        // Must be measured before the first animation, or a size in mid-movement would become the
        // resting one. Without an icon these stay zero and go unused, since AnimateIcon returns
        // early.
        if (assignedIcon is not null)
            (firstIconPosition, firstIconSize) = (assignedIcon.Rect.AnchoredPosition, assignedIcon.Node.LocalScale.XY);
        (firstButtonHeight, firstButtonWidht) = (GetHeight(), GetWidth());
        SetButtonTextColour(deselectColor);
        SetButtonSprite(unselectedSprite);
    }
}
