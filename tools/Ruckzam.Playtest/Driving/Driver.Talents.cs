using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.Panel;
using static Ruckzam.Game.Levels.Talents.Panel.TalentPanelManager;

namespace Ruckzam.Playtest.Driving;

public sealed partial class Driver
{
    /// <summary>Opens a talent panel, slips the card into its offer and picks it with the pointer.</summary>
    public void TakeCard(UpgradeCardData card)
    {
        OfferCard(card);
        Tap("Select");
    }

    /// <summary>The panel is left open with the card selected. It only opens while it has some card of its own to offer.</summary>
    public void OfferCard(UpgradeCardData card)
    {
        var panel = TalentPanelManager.instance;
        panel.SetEliteCardDisplay(true);
        panel.ShowTalentPanel(card.ownerTree is null ? TalentCardType.Boss : TalentCardType.Normal, delay: 0);
        Until("Select");
        var slot = Math.Max(Stage.FindAll<BaseCardDataContainer>().FindIndex(offered => offered.GetCardData() == card), 0);
        panel.AssignContainersData(slot, card);
        Tap($"Card {slot + 1}");
    }

    /// <summary>Fills a ring around the hero evenly with the usual mix of enemies.</summary>
    public void PlaceCrowd(int count, float inner, float outer, float health, float speed = 1)
    {
        PoolRecipe[] kinds = [RegularEnemies.Slime, RegularEnemies.Mite, RegularEnemies.Tinny, RegularEnemies.Slime, RegularEnemies.Beetle];
        for (var i = 0; i < count; i++)
        {
            var distance = MathF.Sqrt(float.Lerp(inner * inner, outer * outer, (i + 0.5f) / count));
            var place = Quaternion.Euler(0, (i + Time.Now) * 137.5f, 0) * Vector3.Forward * distance;
            PlaceEnemy(kinds[i % kinds.Length], place.X, place.Z, health, speed);
        }
    }
}
