/*
 * Writes numbers as colored rich text for the cards. Changes to a stat go through Change, which
 * adds a sign and picks green or red, and plain values go through Number, which is amber and adds
 * no plus. Both end in Colored and format with the invariant culture, so that the decimal mark is
 * a point in any language. Parameters named share are fractions and are multiplied by 100 here,
 * while counts, degrees and percents are written as they come.
 */
using System.Globalization;
using Ruckzam.Game.Combat.Stats;

namespace Ruckzam.Content.Levels.Talents;

/// <summary>The phrases of the cards. A change to a stat is green where it helps and red where it hurts; other numbers are amber.</summary>
public static class CardText
{
    private const string GOOD = "#7CF08C", BAD = "#FF8A94", PLAIN = "#FFC94D";

    /// <summary>
    /// A share of 0.25 reads "+25% damage" in green, and -0.1 reads "-10% damage" in red.
    /// </summary>
    public static string Damage(float share) => Change(share * 100, "% damage");
    /// <summary>
    /// Takes the amount itself: 5 reads "+5 base damage", with no factor of 100.
    /// </summary>
    public static string BaseDamage(float amount) => Change(amount, " base damage");
    public static string EliteDamage(float share) => Change(share * 100, "% bullet damage to elites and bosses");
    public static string FireDamage(float share) => Change(share * 100, "% fire damage");
    public static string FrostDamage(float share) => Change(share * 100, "% frost damage");
    public static string CurseDamage(float share) => Change(share * 100, "% curse damage");

    public static string LightningDamage(float share) => Change(share * 100, "% lightning damage");
    /// <summary>
    /// Less is better here, so the colors swap: -0.15 reads "-15% time between shots" in green.
    /// </summary>
    public static string ShotDelay(float share) => Change(share * 100, "% time between shots", lessIsBetter: true);
    public static string ReloadTime(float share) => Change(share * 100, "% reload time", lessIsBetter: true);
    public static string Rounds(int count) => Change(count, " ammo");
    public static string Magazine(float share) => Change(share * 100, "% ammo");
    /// <summary>
    /// The noun is singular at exactly 1: "+1 bullet", but "+2 bullets".
    /// </summary>
    public static string Bullets(int count) => Change(count, count == 1 ? " bullet" : " bullets");
    public static string Bounces(int count) => Change(count, count == 1 ? " bounce" : " bounces");
    public static string Pierce(int count) => Change(count, " pierce");
    public static string BulletSize(float share) => Change(share * 100, "% bullet size");
    public static string BulletSpeed(float share) => Change(share * 100, "% bullet speed");
    public static string Scatter(float degrees) => Change(degrees, "° spread", lessIsBetter: true);
    /// <summary>
    /// Already in percent, unlike the shares around it: pass 10 for "+10% knockback chance", since
    /// 0.1 would read "+0.1%".
    /// </summary>
    public static string Knockback(float percent) => Change(percent, "% knockback chance");
    public static string Reach(float share) => Change(share * 100, "% range");
    public static string PickUp(float share) => Change(share * 100, "% pickup range");
    public static string Speed(float share) => Change(share * 100, "% move speed");
    public static string BodySize(float share) => Change(share * 100, "% body size", lessIsBetter: true);
    public static string Hearts(float count) => Change(count, count == 1 ? " max heart" : " max hearts");

    /// <summary>Changes to stats, as one sentence.</summary>
    public static string Changes(params string[] changes) => string.Join(", ", changes) + ".";

    /// <summary>
    /// Keeps at most two decimals and drops trailing zeros, so 2.50 with the unit "s" reads "2.5s".
    /// </summary>
    public static string Number(float value, string unit = "") =>
        Colored(PLAIN, value.ToString("0.##", CultureInfo.InvariantCulture) + unit);
    public static string Seconds(float seconds) => Number(seconds, "s");
    public static string Percent(float share) => Number(share * 100, "%");
    /// <summary>
    /// The percentage field counts in whole percent and is not multiplied: 200 in it reads "200%",
    /// as a float share of 2 does in the other overload.
    /// </summary>
    public static string Percent(Percentage share) => Number(share.percentage, "%");

    /// <summary>
    /// The comparison with zero binds first, so the text is green when "is negative" equals "less
    /// is better". Zero counts as not negative: it reads "+0", green where more is better and red
    /// where less is. The second half of the format writes its own minus, because .NET adds none to
    /// a separate negative section.
    /// </summary>
    private static string Change(float amount, string what, bool lessIsBetter = false) =>
        Colored(amount < 0 == lessIsBetter ? GOOD : BAD, amount.ToString("+0.##;-0.##", CultureInfo.InvariantCulture) + Unbroken(what));

    /// <summary>Keeps the number on one line with the word after it.</summary>
    private static string Unbroken(string what) => string.Join('\u00A0', what.Split(' ', 2));

    private static string Colored(string color, string text) => $"<color={color}>{text}</color>";
}
