/*
 * Sets up a trial of one skill and supplies the tools that the trial methods share. Run opens a
 * level with its schedule held, reads the skill's text, and calls the method named after the
 * skill, or ChangesItsStat if there is none. Expected values come from the text: Says[0] is its
 * first number, Says[1] its second. Dummy and Elite register enemies in hits, and Took later
 * compares what was recorded there with the shares that the text calls for.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Ruckzam.Content.Combat.Hero;
using Ruckzam.Content.Items.Skills;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Statuses.Curse;
using Ruckzam.Game.Combat.Statuses.Freeze;
using Ruckzam.Game.Items.Weapons;
using Ruckzam.Tests.Game.Levels.TalentCards;
using Xunit.Sdk;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game.Levels.Skills;

/// <summary>
/// A quiet level with one skill. A skill that does more than change a stat has a method of its name in the other parts of
/// this class, which holds it to the numbers of its text.
/// </summary>
internal sealed partial class SkillTrial(Driver game, string text)
{
    /// <summary>
    /// Damage taken by each watched enemy, in order of arrival. Enemies placed by other means, as
    /// in Kill, have no entry, and looking one up throws.
    /// </summary>
    private readonly Dictionary<AIUnitController, List<float>> hits = [];

    /// <summary>
    /// The pattern takes no signs, so a "-20%" in the text yields 20.
    /// </summary>
    private float[] Says => NumbersOf(text);

    /// <summary>
    /// Read at the moment of the check, not of the hit, so a trial that changes the hero's damage
    /// midway would shift the shares of earlier hits.
    /// </summary>
    private static float Damage => HeroStats.damage.GetCachedValue();

    public static void Run(Driver game, Skill skill)
    {
        // Overcharge is tried on top of Storm Shot, whose lightning its expected hits include.
        Skill[] skills = skill == WeaponSkills.Overcharge ? [WeaponSkills.StormShot, skill] : [skill];
        game.OpenLevel(SkillRuns.With(WeaponName.AK47, skills), holdSchedule: true);
        game.HoldFire();
        // Keeps shots from pushing enemies off the spots on which the distances rely.
        HeroStats.knockbackChance.ModifyConstant(-100);

        var text = Markup.Strip(skill.Description).Replace('\u00A0', ' ');
        var trial = new SkillTrial(game, text);
        // GetMethod finds only public methods here, so a trial has to be public, and without
        // parameters or result to fit Action. A method takes precedence over a stat named in the
        // text.
        var method = typeof(SkillTrial).GetMethod(skill.Template.Name.Replace(" ", ""));
        Assert.True(method is not null || trial.Stat is not null, $"{skill.Template.Name}'s text, \"{text}\", changes no "
            + "stat that CardReading reads: a skill that does more has a method in SkillTrial named after it, less its spaces");
        // A delegate lets exceptions through as they are, where MethodInfo.Invoke would wrap them
        // and the filter would miss them. Faults other than failed assertions and steps pass on
        // without the skill's explanation.
        try
        {
            (method?.CreateDelegate<Action>(trial) ?? trial.ChangesItsStat)();
        }
        catch (Exception fault) when (fault is IAssertionException or StepFailedException)
        {
            throw new XunitException(SkillFault.Explain(skill, text, fault));
        }
    }

    /// <summary>Every number of a text, such as 2.5 of "Every 2.5s".</summary>
    public static float[] NumbersOf(string text) =>
        [.. Regex.Matches(text, @"\d+(\.\d+)?").Select(match => float.Parse(match.Value, CultureInfo.InvariantCulture))];

    /// <summary>Far from the hero, so that he collects no gems.</summary>
    public static void Kill(Driver game, int count)
    {
        // Each batch of 50 fills five rows of ten: x runs from -5 to 4 and z from 16 to 20. Enemy
        // 73 stands at x = 3 - 5 = -2 and z = 16 + 23 / 10 = 18.
        foreach (var batch in Enumerable.Range(0, count).Chunk(50))
        {
            var enemies = Array.ConvertAll(batch, i => game.PlaceDummy(i % 10 - 5, 16 + i % 50 / 10));
            game.Step(3);
            foreach (var enemy in enemies) enemy.TakeDamage(enemy.currentHealth);
        }
    }

    /// <summary>Without taking cards, which would change the stats.</summary>
    public static void LevelUp(Driver game, int times)
    {
        // Stays unsubscribed for the rest of the level. Calling LevelUp again is harmless, since
        // removing an absent handler does nothing.
        Bar.XPBarFilledEvent -= Talents.OnXPBarFilled;
        for (var i = 0; i < times; i++)
        {
            Bar.DirectlyCompleteLoop();
            game.Wait(1);
        }
    }

    /// <summary>The stat that a text of one change names, if CardReading reads it.</summary>
    private string? Stat => Regex.Match(text, @"^\+\d+ ?(.+?)s?\.$").Groups[1].Value is var stat && CardReading.Stats.ContainsKey(stat)
        ? stat : null;

    /// <summary>
    /// Serves skills without a method of their own. "+2 max hearts." names "max heart", as the
    /// pattern drops a plural s, and Says[0] is the promised rise.
    /// </summary>
    private void ChangesItsStat()
    {
        // 200 is the resting value of the stats that CardReading reads through Percent, so "+15%
        // damage." has to move its stat from 200 to 215. Maximum health is read as a plain number
        // and starts from the hero's template.
        var plain = Stat == "max heart" ? HeroTemplate.Stats.maxHealth : 200;
        var rise = CardReading.Stats[Stat!]() - plain;
        Assert.True(MathF.Abs(rise - Says[0]) < 0.01f, $"{Stat} rose by {SkillFault.Show(rise)}, not by the {SkillFault.Show(Says[0])} that the text promises");
        Assert.Equal(HeroStats.maxHealth.GetCachedValue(), FullHearts);
    }

    private static void Hurt() => CharacterManager.instance.characterInteraction.ReceiveDamage();

    private static bool IsCursed(AIUnitController enemy) => enemy.Node.FindInChildren<MalfunctionDamageDealer>() is not null;

    private static bool IsFrozen(AIUnitController enemy) => FrostStatusHandler.IsTargetFrozen(enemy);

    private AIUnitController Dummy(float x, float z, float health = 1e6f) => Watched(game.PlaceDummy(x, z, health));

    private AIUnitController Elite(float x, float z) => Watched(game.PlaceEnemy(CardTrial.EliteTemplate, x, z, 1e6f));

    /// <summary>
    /// Subscribes before letting the game step, so even a hit during those steps is recorded.
    /// </summary>
    private AIUnitController Watched(AIUnitController enemy)
    {
        var taken = hits[enemy] = [];
        enemy.DamageTakenEvent += (_, damage, _) => taken.Add(damage);
        game.Step(3);
        return enemy;
    }

    /// <summary>
    /// Compares the whole history since the enemy was placed: the number of hits, their order and
    /// their size to within 0.01 of the damage. The list is not cleared between calls, so a later
    /// call has to repeat the earlier shares. Without shares, it asserts that the enemy was not
    /// hit.
    /// </summary>
    private void Took(AIUnitController enemy, params float[] shares)
    {
        static string Listed(IEnumerable<float> shares) => $"[{string.Join(", ", shares.Select(SkillFault.Show))}]";
        var taken = hits[enemy].Select(hit => hit / Damage).ToList();
        Assert.True(taken.Count == shares.Length && taken.Zip(shares).All(pair => MathF.Abs(pair.First - pair.Second) < 0.01f),
            $"an enemy took hits of {Listed(taken)} times the damage, where the text calls for {Listed(shares)}");
    }

    /// <summary>
    /// The handler lowers this call's own copy of count. It stays subscribed, but cannot disturb
    /// later calls, which have copies of their own. The closing half second gives the last bullets
    /// time to land.
    /// </summary>
    private void FireVolleys(float count)
    {
        Weapon.ProjectileShotEvent += (_, _) => count--;
        game.HoldFire(false);
        game.WaitUntil(() => count <= 0, seconds: 200);
        game.HoldFire();
        game.Wait(0.5f);
    }
}
