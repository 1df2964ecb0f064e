using Ruckzam.Game.Levels.Skills;
using Ruckzam.Game.Levels.Skills.Equipment;
using Ruckzam.Game.Levels.Skills.StatBonuses;
using static Ruckzam.Content.Levels.Talents.CardText;

namespace Ruckzam.Content.Items.Skills;

public static class EquipmentSkills
{
    public static readonly Skill SmallDamage = MoreDamage("Small damage", 0.05f);
    public static readonly Skill MediumDamage = MoreDamage("Medium damage", 0.1f);
    public static readonly Skill LargeDamage = MoreDamage("Large damage", 0.25f);

    public static readonly Skill IronHide = Skill.Of("Iron Hide", "iron-hide",
        () => new RedBottomPurpleSkill { health = 2 },
        s => Changes(Hearts(s.health)));

    public static readonly Skill DeepFreeze = Skill.Of("Deep Freeze", "deep-freeze",
        () => new BlackBottomPurpleSkill { frostdamageMultiplierValue = 0.6f },
        s => Changes(FrostDamage(s.frostdamageMultiplierValue)));

    public static readonly Skill DarkHex = Skill.Of("Dark Hex", "dark-hex",
        () => new GreenBottomPurpleSkill { curseDamageMultiplierValue = 0.6f },
        s => Changes(CurseDamage(s.curseDamageMultiplierValue)));

    public static readonly Skill Wildfire = Skill.Of("Wildfire", "wildfire",
        () => new GreenShoePurpleSkill { fireDamageMultiplierValue = 0.6f },
        s => Changes(FireDamage(s.fireDamageMultiplierValue)));

    public static readonly Skill HighVoltage = Skill.Of("High Voltage", "high-voltage",
        () => new RedShoePurpleSkill { lightiningDamageIncreaseMultiplier = 0.6f },
        s => Changes(LightningDamage(s.lightiningDamageIncreaseMultiplier)));

    public static readonly Skill HardStare = Skill.Of("Hard Stare", "tainted-gaze",
        () => new WhiteShoePurpleSkill { taintedGazeDamageValue = 40 },
        s => $"The Tainted Gaze talent deals another {Number(s.taintedGazeDamageValue, "%")} of your damage.");

    public static readonly Skill Laser = Skill.Of("Laser", "laser",
        () => new GlassesPurpleLevel { laserPrefab = SkillShots.Laser },
        s => $"Every {Seconds(s.Period)}, a laser pierces a line of enemies.");

    public static readonly Skill Knife = Skill.Of("Knife", "knife",
        () => new KnifePurple { knifePrefab = SkillShots.Knife },
        s => $"Every {Seconds(s.Period)}, a knife pierces and curses a line of enemies.");

    public static readonly Skill Grenade = Skill.Of("Grenade", "grenade",
        () => new GrenadePurple { granadePrefab = SkillShots.Grenade, attackRangeMultiplier = 1 },
        s => $"Every {Seconds(s.Period)}, a grenade hurts and freezes a group of enemies.");

    public static readonly Skill HexBurst = Skill.Of("Hex Burst", "hex-burst",
        () => new GreenJacketPurple { burstParticle = SkillEffects.HexBurst.Waiting() },
        _ => "When you are hit, all nearby enemies are cursed.",
        s => [s.burstParticle.Node]);

    public static readonly Skill FrostBurst = Skill.Of("Frost Burst", "frost-burst",
        () => new WhiteJacketPurple { burstParticle = SkillEffects.FrostBurst.Waiting() },
        _ => $"When you are hit, nearby enemies freeze and take {Percent(WhiteJacketPurple.DamageShare)} of your damage.",
        s => [s.burstParticle.Node]);

    public static readonly Skill LastStand = Skill.Of("Last Stand", "last-stand",
        () => new RedJacketPurple { shieldParticle = SkillEffects.Shield.Waiting(), breakParticle = SkillEffects.ShieldBreak.Waiting() },
        _ => $"Once, at your last heart, a shield takes a hit and keeps you safe for {Seconds(RedJacketPurple.SAFE_SECONDS)}.",
        s => [s.shieldParticle.Node, s.breakParticle.Node]);

    /// <summary>An item's attack is only shown, so every tier brings a skill: its own at purple, and damage otherwise.</summary>
    public static IReadOnlyList<SpecialSkillSO> ByTier(Skill own) =>
    [
        .. new[] { SmallDamage, SmallDamage, MediumDamage, own, MediumDamage, MediumDamage, MediumDamage, LargeDamage }
            .Zip(Tiers.All, (skill, tier) => skill.From(tier, isUnique: skill == own)),
    ];

    private static Skill MoreDamage(string name, float share) =>
        Skill.Of(name, "hollow-points", () => new DamageIncreaser { damage = share }, s => Changes(Damage(s.damage)));
}
