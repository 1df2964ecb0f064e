/*
 * Describes the Movement tree, whose cards raise speed and reward walking or staying unhurt. Most
 * numbers are read from the talent that the factory made, but Storm Walker's damage comes from
 * Storm, which also provides its prefab and dust. Retuning the tornado's damage therefore happens
 * there.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Content.Levels.Talents.Looks;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.Movement;
using static Ruckzam.Content.Levels.Talents.CardKit;
using static Ruckzam.Content.Levels.Talents.CardText;

namespace Ruckzam.Content.Levels.Talents.Trees;

public static class MovementCards
{
    /// <summary>
    /// The stacking cards show the gain of one step. Speedy is full after 5 steps of 6 seconds, 30
    /// seconds unhurt, and Ninja after 3 steps of 10, also 30. If their steps simply add up, Speedy
    /// ends at 60% damage and 10% speed. Ninja's fireRate is negative because it shortens the shot
    /// delay.
    /// </summary>
    public static readonly TalentTreeSO Tree = new()
    {
        name = "Movement",
        top = Card("Run and Gun",
            () => new SprintAndShootTalent { fireRateValue = -0.08f, movementSpeedValue = 0.12f },
            t => Changes(Speed(t.movementSpeedValue), ShotDelay(t.fireRateValue))),
        middleLeft = Card("Speedy",
            () => new SpeedyTalent { duration = 6, maxStackCount = 5, damage = 0.12f, movementSpeed = 0.02f },
            t => $"Every {Seconds(t.duration)} unhurt: {Damage(t.damage)}, {Speed(t.movementSpeed)}, "
                + $"up to {Number(t.maxStackCount)} times. A hit resets it.",
            _ => [TalentEffects.Surge(EffectColors.Frost).Waiting().Node]),
        middleRigt = Card("Hot Foot",
            () => new CircuitCircusTalent { movementSpeed = 0.08f, shortCircuitDuration = 0.75f },
            t => $"Every {Seconds(t.shortCircuitDuration)} an enemy in range catches fire. {Speed(t.movementSpeed)}."),
        bottom = Card("Storm Walker",
            () => new StepYouTakeTalent
            {
                movementSpeed = 0.05f, targetTravelingDistance = 20, stormPrefab = Storm.Template, stormTrooperParticle = Storm.Dust,
            },
            t => $"Every {Number(t.targetTravelingDistance, "m")} you walk sends off a tornado that deals "
                + $"{Percent(Storm.Damage)} damage. "
                + Changes(Speed(t.movementSpeed))),
        eliteTalent = EliteCard("Ninja",
            () => new NinjaTalent { duration = 10, maxStackCount = 3, fireRate = -0.07f, penetrationCount = 1 },
            t => $"Every {Seconds(t.duration)} unhurt: {Pierce(t.penetrationCount)}, {ShotDelay(t.fireRate)}, "
                + $"up to {Number(t.maxStackCount)} times. A hit resets it."),
    };
}
