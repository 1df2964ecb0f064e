using Ruckzam.Content.Levels.Talents.Trees;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Levels.Experience;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.Panel;
using Ruckzam.Playtest.Driving;
using static Ruckzam.Content.Combat.Enemies.RegularEnemies;

namespace Ruckzam.Playtest.Benchmarks;

/// <summary>The first level with a well-armed, unhurtable hero in the middle of a crowd whose dead are replaced at once.</summary>
public sealed class Siege
{
    private const float HEALTH = 70, ARRIVAL_DISTANCE = 18;

    private static readonly PoolRecipe[] horde = [Slime, Mite, Slime, Tinny, Mite, Slime, Beetle, Slime, Bird, Tinny, Clunker];

    private readonly Driver game;
    private int crowd, placed;

    public Siege(Driver game)
    {
        this.game = game;
        game.OpenLevel(holdSchedule: true);
        game.ProtectHero();
        UpgradeCardData[] cards =
            [MultishotCards.Tree.top, BulletDamageCards.Tree.top, FireRateCards.Tree.top, BurnCards.Tree.top, ThunderCards.Tree.top];
        Array.ForEach(cards, game.TakeCard);
        CharacterDataManager.instance.projectileCount.ModifyConstant(3);
        CharacterDataManager.instance.penetration.ModifyConstant(2);

        // One level-up puts the next out of reach: gems are collected, but no panel stops the fight.
        XPBarController.instance.incrementRatio = 1e6f;
        XPBarController.instance.IncrementCurrentXp(XPBarController.instance.currentMaxLimit);
        game.Until("Select");
        TalentPanelManager.instance.HideTalentPanel();
    }

    public static int DrawCalls => DrawList.DrawCalls + PaintList.DrawCalls;

    /// <summary>Brings the crowd to its size, and fights until it is packed and the pools have grown.</summary>
    public void Gather(int size, float seconds)
    {
        crowd = size;
        Refill(inner: 5);
        for (var frame = 0; frame < seconds * game.Options.Fps; frame++) Frame();
    }

    /// <summary>All that the processor does for one picture.</summary>
    public void Frame()
    {
        Refill(inner: ARRIVAL_DISTANCE);
        game.Step();
        PaintList.Build();
    }

    private void Refill(float inner)
    {
        for (var missing = crowd - GeneralAIListHolder.instance.GetActiveEnemies().Count; missing > 0; missing--, placed++)
        {
            var distance = float.Lerp(inner, ARRIVAL_DISTANCE, MathF.Sqrt(placed * 0.414f % 1));
            var place = Quaternion.Euler(0, placed * 137.5f % 360, 0) * Vector3.Forward * distance;
            game.PlaceEnemy(horde[placed % horde.Length], place.X, place.Z, HEALTH);
        }
    }
}
