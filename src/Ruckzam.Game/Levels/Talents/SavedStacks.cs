using Ruckzam.Game.Levels.Resume;

namespace Ruckzam.Game.Levels.Talents;

/// <summary>A bonus that is earned again and again, and survives a resume.</summary>
internal sealed class SavedStacks
{
    private readonly string key;
    private readonly Action applyOne;

    /// <summary>Applies the stacks that were saved under the key.</summary>
    public SavedStacks(string key, Action applyOne)
    {
        (this.key, this.applyOne) = (key, applyOne);
        Count = LevelProgressSaver.Database.integers.Get(key, 0);
        for (var i = 0; i < Count; i++) applyOne();
    }

    public int Count { get; private set; }

    public void Add()
    {
        LevelProgressSaver.Database.integers.Set(key, ++Count);
        applyOne();
    }
}
