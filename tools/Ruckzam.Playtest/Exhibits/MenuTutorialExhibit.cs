/*
 * Plays through the three menu tutorials in one launch, doing what the pointing hand asks. Follow
 * handles the steps of one tutorial, and the taps between its calls lead on to the next. The save
 * given to OpenMenu has to supply the items and progress the tutorials work with.
 */
using Ruckzam.Content.Items;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Menus.Tutorials;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>Every step of the chest, weapon and equipment tutorials.</summary>
internal sealed class MenuTutorialExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        void Follow(string tutorial, int steps)
        {
            game.DismissPopupsUntil(() => MainMenuTutorial.instance.tutorialPanel.IsActive);
            for (var step = 1; step <= steps; step++)
            {
                // A step gives two pictures: one shortly after the previous tap, and one when the
                // hand has arrived. Tapping at the returned fingertip is what moves the tutorial
                // on, so steps must match its number of taps.
                game.Wait(0.15f);
                game.Shot(PathOf($"{tutorial}-{step}-closing.png"));
                var fingertip = game.AwaitHand();
                game.Shot(PathOf($"{tutorial}-{step}.png"));
                game.TapAt(fingertip);
            }
        }

        game.OpenMenu(new()
        {
            LevelsCompleted = 4, AwaitsMenuTutorials = true,
            Items = [(TicketItems.ChipTicket, 1), (EquipmentFamilies.FrostParka[RankColor.Green], 1),
                (EquipmentFamilies.HexKnife[RankColor.Grey], 2)],
        });
        Follow("chest", steps: 2);
        game.Until("Collect");
        game.Tap("Collect");
        game.Tap("Main tab");
        Follow("weapon", steps: 3);
        game.Wait(4);
        game.Tap("Continue");
        Follow("equipment", steps: 3);
    }
}
