using System.Diagnostics.CodeAnalysis;
using Ruckzam.Game.Core.Saving;

namespace Ruckzam.Game.Levels.Resume;

// The resume save's files, which are also reached from outside a level.
public sealed partial class LevelProgressSaver
{
    private const string SAVE_DATA_KEY = "kw_progressData";

    /// <summary>The file's existence is the sign that an interrupted level can be resumed.</summary>
    public static bool TryLoadProgressFromDisk([NotNullWhen(true)] out Progress? progress) =>
        SaveUtility.TryLoadFromDisk(SAVE_DATA_KEY, out progress);

    public static void EraseLevelProgress()
    {
        SaveUtility.EraseSaveData(SAVE_DATA_KEY);
        Database.Erase();
    }

    public sealed class Progress : SaveData
    {
        /// <summary>The level's one revive has been used.</summary>
        public bool reviveState;

        /// <summary>The build index of the level's scene.</summary>
        public int levelIndex = 2;

        /// <summary>Completed experience levels.</summary>
        public int completedLoop;
        public int currentXpBarLimit;
        public int collectedLootCount;
        public float remainingTime;
        public float characterCurrentHp = 4;

        /// <summary>Indexes into the card databases, in the order chosen.</summary>
        public List<int> baseTalentCards = [];
        public List<int> bossTalentCards = [];
        public List<int> defeatedUniqueEnemyIndexes = [];
    }

    /// <summary>Counters that their owners keep for a resumed level. They reach the disk only with the resume save.</summary>
    public static class Database
    {
        private const string INTEGER_DATABASE_KEY = "_ProgressIntegers";
        private const string FLOAT_DATABASE_KEY = "_ProgressFloats";
        private const string BOOL_DATABASE_KEY = "_ProgressBooleans";

        public static readonly ValueDatabase<int> integers = new(INTEGER_DATABASE_KEY) { manualSaving = true };
        public static readonly ValueDatabase<float> floats = new(FLOAT_DATABASE_KEY) { manualSaving = true };
        public static readonly ValueDatabase<bool> booleans = new(BOOL_DATABASE_KEY) { manualSaving = true };

        // Keeps the runtime from loading the files earlier than their first use.
        static Database() { }

        public static void Save()
        {
            integers.DumpDatabaseToDisk();
            floats.DumpDatabaseToDisk();
            booleans.DumpDatabaseToDisk();
        }

        public static void Erase()
        {
            integers.Clear();
            floats.Clear();
            booleans.Clear();
        }
    }
}
