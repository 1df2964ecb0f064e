/*
 * Shows, hides and wires the sections of the top bar. BattleMenu, WeaponMenu and ShopMenu choose
 * the sections for a screen through SetControllerStatus, and each changes only the sections it
 * names. OnCreate attaches the taps: the name and stamina open popups, while diamonds and gold
 * lead to the shop. OnStart fetches the stamina resource.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Menus.DropInfo;
using Ruckzam.Game.Menus.Energy;
using Ruckzam.Game.Menus.Heroes;
using Ruckzam.Game.Menus.Settings;

namespace Ruckzam.Game.Menus.Shell;

/// <summary>The top bar. Each section is a button whose first child holds all that it shows.</summary>
public sealed class TopMenuController : MonoSingleton<TopMenuController>
{
    public required Node playerNameholder;
    public required Node staminaHolder;
    public required Node weaponChipHolder;
    public required Node diamnondHolder;
    public required Node goldHolder;
    public required Label playerName;
    public required int defaultStaminaCount;
    public required int staminaCount;
    public required ShopDropInfoSO shopInfo;

    /// <summary>
    /// Null until OnStart, so SpendStamina must not be called earlier.
    /// </summary>
    private ResourceController staminaResource = null!;

    /// <summary>
    /// Looked up on each access. Every holder needs a Button, and those passed to
    /// SetControllerStatus also a UiRect, an Image and at least one child.
    /// </summary>
    private Button playerNameButton => playerNameholder.Get<Button>();
    private Button staminaButton => staminaHolder.Get<Button>();
    private Button weaponChipButton => weaponChipHolder.Get<Button>();
    private Button diamnondButton => diamnondHolder.Get<Button>();
    private Button goldaButton => goldHolder.Get<Button>();

    /// <summary>
    /// The holder itself stays active. Its content is hidden, the layout closes the gap, and its
    /// image lets taps through; all three must change together, or an empty section would still
    /// take up room or taps.
    /// </summary>
    public static void SetControllerStatus(Node holder, bool status)
    {
        holder.Children[0].IsActive = status;
        holder.Get<UiRect>().IgnoresLayout = !status;
        holder.Get<Image>().TakesInput = status;
    }

    /// <summary>
    /// Changes only the label. PlayerNameInputPopup stores the name and passes it on here.
    /// </summary>
    public void SetPlayerName(string name) => playerName.Text = name;

    public void BattleMenu()
    {
        SetControllerStatus(weaponChipHolder, false);
        SetControllerStatus(staminaHolder, true);
        SetControllerStatus(playerNameholder, true);
    }

    public void WeaponMenu()
    {
        SetControllerStatus(staminaHolder, false);
        SetControllerStatus(playerNameholder, false);
        SetControllerStatus(weaponChipHolder, true);
    }

    /// <summary>
    /// The other sections stay as the previous menu left them: after WeaponMenu the chips remain
    /// and stamina stays hidden.
    /// </summary>
    public void ShopMenu() => SetControllerStatus(playerNameholder, true);

    /// <summary>Whether the sections that lead to the shop take taps.</summary>
    public void ShopMenuEffect(bool state) => diamnondHolder.Get<Image>().TakesInput = goldHolder.Get<Image>().TakesInput = state;

    public void SpendStamina()
    {
        if (staminaCount >= defaultStaminaCount) staminaResource.TrySpendResource(staminaCount, skipAnimation: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        playerNameButton.ClickedEvent += () => PlayerNameInputPopup.instance.Show();
        staminaButton.ClickedEvent += () =>
        {
            EnergyPopup.instance.Show();
            PlayClick();
        };
        weaponChipButton.ClickedEvent += PlayClick;
        diamnondButton.ClickedEvent += JumpToShop;
        goldaButton.ClickedEvent += JumpToShop;
    }

    protected override void OnStart()
    {
        staminaResource = ResourceManager.instance.GetResource(ResourceType.Stamina);
        // Matches what BattleMenu does with the chips, as the menu starts on the main tab.
        SetControllerStatus(weaponChipHolder, false);
    }

    private static void PlayClick() => AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.UI_Click);

    // The link closes whichever panel is open.
    private void JumpToShop()
    {
        PlayClick();
        // The main screen and the hero button are restored before the shop link is followed.
        MainMenuManager.instance.Show();
        HeroMenuManager.instance.heroPanelButton.Node.IsActive = true;
        shopInfo.GoToSource();
    }
}
