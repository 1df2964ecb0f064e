using Ruckzam.Game.Core.LevelState;

namespace Ruckzam.Game.Core.Saving;

/// <summary>A stable text id of a scene object, from which its save names are built.</summary>
public sealed class PersistentIdentifier : Component
{
    public enum PrependType { None, CumulativeStageCount, SceneName, Custom }

    public const int idLength = 10;
    public const string validIdentifierChars = "abcdefghijklmnopqrstuvwxyz";

    /// <summary>Ten letters, unique in the game. Changing it orphans what players have saved.</summary>
    public required string identifier { get; set; }
    public bool lockIdentifier { get; init; }
    public PrependType prependType { get; init; }
    public string customPrefix { get; init; } = "";

    public string GetIdentifier() => prependType switch
    {
        PrependType.CumulativeStageCount => $"{Preferences.GetInt(GameManager.cumulativeStagePlayedKey)}_{identifier}",
        PrependType.SceneName => $"{Stage.Catalogue[Stage.ActiveIndex].Name}_{identifier}",
        PrependType.Custom => $"{customPrefix}_{identifier}",
        _ => identifier,
    };

    public bool IsIdentifierLocked() => lockIdentifier;

    /// <summary>An authoring aid: it does nothing in the game.</summary>
    public void GenerateRandomIdentifier()
    {
        if (!App.IsEditor || lockIdentifier) return;

        var taken = Stage.FindAll<PersistentIdentifier>(includeInactive: true).ConvertAll(other => other.GetIdentifier());
        do
        {
            identifier = string.Concat(Enumerable.Range(0, idLength).Select(_ => RandomLetter()));
        } while (taken.Contains(identifier));
    }

    private static char RandomLetter() => validIdentifierChars[Rng.Range(0, validIdentifierChars.Length)];
}
