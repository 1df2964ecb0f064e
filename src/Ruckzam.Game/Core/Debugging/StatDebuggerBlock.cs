/*
 * Shows the name and the live value of one stat. SetUp wraps the stat in two closures, so the
 * class need not know its number type, and Refresh and GetDetails call them later to read current
 * values.
 */
using System.Globalization;
using Ruckzam.Game.Combat.Stats;

namespace Ruckzam.Game.Core.Debugging;

/// <summary>One row of the stat panel.</summary>
public sealed class StatDebuggerBlock : Component
{
    public required Label statName;
    public required Label statValue;
    public required Button button;

    /// <summary>
    /// Null until SetUp has run, so SetUp must come before the first Refresh or GetDetails.
    /// </summary>
    private Func<string> value = null!;
    private Func<string> details = null!;

    public void SetUp<T>(string label, IterativeStat<T> stat, StatsDebuggerController debugger) where T : struct, INumber<T>
    {
        statName.Text = label;
        value = () => Text(stat.GetCachedValue());
        details = () => $"Base: {Text(stat.GetBaseValue())} | Const: {Text(stat.GetConstant())} | Mult: {Text(stat.GetMultiplier())}\n"
            + $"Perct: {Text(stat.GetPercentage())} | Total: {value()}";
        // Each call of SetUp adds another handler, so a block is set up once.
        button.ClickedEvent += () => debugger.OnTapStatBlock(this);
    }

    public void Refresh() => statValue.Text = value();

    public string GetDetails() => details();

    // Seven digits are all that a float holds; more would only show its rounding.
    private static string Text(IFormattable number) => number.ToString("G7", CultureInfo.InvariantCulture);
}
