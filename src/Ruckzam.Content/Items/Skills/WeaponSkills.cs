using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Levels.Skills.Weapons;
using static Ruckzam.Content.Levels.Talents.CardText;

namespace Ruckzam.Content.Items.Skills;

public static class WeaponSkills
{
    /// <summary>The ranks that bring a weapon's three skills; the rank-up preview counts on them.</summary>
    public static readonly IReadOnlyList<RankColor> Ranks = [RankColor.Blue, RankColor.Purple, RankColor.Yellow];

    public static readonly Skill HeadStart = Skill.Of("Head Start", "head-start",
        () => new AK47BlueLevel(),
        _ => "Start every level with a free talent.");

    public static readonly Skill SecondWind = Skill.Of("Second Wind", "second-wind",
        () => new ShotgunBlueLevel { hpValue = 1 },
        s => $"{Hearts(s.hpValue)} every {Number(ShotgunBlueLevel.LEVELS_PER_BONUS)} level-ups.");

    public static readonly Skill IceWave = Skill.Of("Ice Wave", "ice-wave",
        () => new HGMBlueLevel { iceWavePrefab = SkillShots.IceWave },
        _ => $"Every {Number(HGMBlueLevel.SHOTS_PER_WAVE, "th")} shot sends a wave that freezes regular enemies.");

    public static readonly Skill Shatter = Skill.Of("Shatter", "shatter",
        () => new HGMPurpleLevel { damageMultiplierValue = 1.75f },
        s => $"A bullet's first hit deals {Damage(s.damageMultiplierValue - 1)} to a frozen enemy.");

    public static readonly Skill StormShot = Skill.Of("Storm Shot", "storm-shot",
        () => new AWPBlueLevel { randomChance = 34, damageValue = 1 },
        s => $"{Number(s.randomChance + 1, "%")} of hits call lightning for {Percent(s.damageValue)} of your damage.");

    public static readonly Skill Overcharge = Skill.Of("Overcharge", "overcharge",
        () => new AWPPurpleLevel { maxHitCount = 4, refillAmmoCount = 2 },
        s => $"Every {Number(s.maxHitCount, "th")} such lightning is doubled and refills {Number(s.refillAmmoCount)} ammo.");

    public static readonly Skill LastRocket = Skill.Of("Last Rocket", "last-rocket",
        () => new RPGBlueLevel(),
        _ => "A magazine's last shot is huge and kills every regular enemy in its path.");

    public static readonly Skill KillStreak = Skill.Of("Kill Streak", "kill-streak",
        () => new RPGPurpleLevel(),
        _ => $"One more rocket a shot for every {Number(RPGPurpleLevel.KILLS_PER_PROJECTILE)} kills, "
            + $"up to {Number(RPGPurpleLevel.MAX_REPETITIONS)}.");
}
