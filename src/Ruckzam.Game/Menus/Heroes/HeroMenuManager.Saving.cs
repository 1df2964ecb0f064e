using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Levels.Launch;

namespace Ruckzam.Game.Menus.Heroes;

public sealed partial class HeroMenuManager
{
    private const string SAVE_KEY = "hero_menu_data";

    private UnlockData saveData = new();

    public bool IsCharacterUnlocked(CharacterType type) => saveData.Get(type);

    public void Load()
    {
        if (SaveUtility.TryLoadFromDisk(SAVE_KEY, out UnlockData? saved))
        {
            saveData = saved;
            return;
        }

        // Every hero is listed; only the first is unlocked.
        CharacterType[] heroes = Enum.GetValues<CharacterType>();
        saveData = new UnlockData { types = [.. heroes], states = [.. heroes.Select(hero => hero == heroes[0])] };
        Save();
    }

    public void Save() => SaveUtility.SaveToDisk(saveData, SAVE_KEY);

    public sealed class UnlockData : SaveData
    {
        public CharacterType activeCharacter;
        public List<CharacterType> types = [];

        /// <summary>Whether the hero at the same place in <see cref="types"/> is unlocked. One who is not listed is locked.</summary>
        public List<bool> states = [];

        public bool Get(CharacterType type) => types.IndexOf(type) is >= 0 and var index && states[index];

        public void Set(CharacterType type, bool state)
        {
            // Without an entry the hero's price would be taken for nothing.
            if (!types.Contains(type))
            {
                types.Add(type);
                states.Add(state);
            }

            for (var i = 0; i < types.Count; i++)
            {
                if (types[i] == type) states[i] = state;
            }
        }

        public override bool IsWellFormed() => Enum.IsDefined(activeCharacter) && states.Count >= types.Count;
    }
}
