using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Saving;

namespace Ruckzam.Game.Levels.Pause;

/// <summary>The three settings as a save file. The live settings are preferences; the game does not read this file.</summary>
public sealed class PauseSO : DataAsset
{
    private const string SAVE_NAME = "_Sound";

    public SoundData soundData { get; init; } = new();

    public void SaveData() => SaveUtility.SaveToDisk(soundData, SAVE_NAME);
}

public sealed class SoundData : SaveData
{
    public bool soundState;
    public bool musicState;
    public bool vibrationState;
}
