/*
 * Passes five value types through one generic method on each update, which saves or loads when a
 * switch is set.
 */
using Ruckzam.Game.Core.Saving;

namespace Ruckzam.Examples.Saving;

/// <summary>Writes a pair into each of the five global databases, and reads them back, on its switches.</summary>
public sealed class DatabaseTester : Component
{
    public bool save;
    public bool load;

    public required (string key, bool value) boolPair;
    public required (string key, int value) intPair;
    public required (string key, float value) floatPair;
    public required (string key, string value) stringPair;
    public required (string key, Vector3 value) vectorPair;

    protected override void OnUpdate()
    {
        // Outside the editor the switches have no effect, and stay set.
        if (!App.IsEditor) return;
        Exchange(SaveUtility.BoolDatabase, ref boolPair);
        Exchange(SaveUtility.IntDatabase, ref intPair);
        Exchange(SaveUtility.FloatDatabase, ref floatPair);
        Exchange(SaveUtility.StringDatabase, ref stringPair);
        Exchange(SaveUtility.Vec3Database, ref vectorPair);
        // Cleared after all five exchanges, so that one press reaches each database once.
        save = load = false;
    }

    /// <summary>
    /// Tuples are value types, so a load needs the ref to change the tester's own field.
    /// </summary>
    private void Exchange<T>(ValueDatabase<T> database, ref (string key, T value) pair) where T : notnull
    {
        if (save) database.Set(pair.key, pair.value);
        // The present value is the default, so a key without a saved value leaves the pair as it
        // is.
        if (load) pair.value = database.Get(pair.key, pair.value);
    }
}
