using Ruckzam.Content.Core.Audio;
using Ruckzam.Content.Items;
using Ruckzam.Content.Menus.Popups;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Items.Catalogue;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Tests.Game.Menus;

internal static class MenuFixture
{
    extension(Driver game)
    {
        /// <summary>Opens the menu's common popups over a column of widgets.</summary>
        public void OpenPopupsOver(params Node[] widgets)
        {
            game.Open(() =>
            [
                Sounds.ForScene(AudioManager.SceneType.Menu), .. Belongings.Nodes(),
                Screen("Fixture", 0, Column(widgets)), .. CommonPopups.ForMenu(),
            ]);
            game.Step();
        }

        /// <summary>Taps once a popup has finished popping in or out.</summary>
        public void TapSettled(string target, int times = 1)
        {
            game.Wait(0.6f);
            game.Tap(target, times);
        }
    }

    public static RuntimeItem Stack(this CommonItemDataSO item, int amount) => item.Times(amount).GenerateItem();
}
