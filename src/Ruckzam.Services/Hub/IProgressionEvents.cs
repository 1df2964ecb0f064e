namespace Ruckzam.Services.Hub;

/// <summary>The progression events that a game may report. Levels count from 1.</summary>
public interface IProgressionEvents
{
    void LevelStart(int level);
    void LevelComplete(int level);
    void LevelFail(int level);
    void TutorialStart(string tutorialName);
    void TutorialComplete(string tutorialName);
    void AreaUnlocked(string areaName);
    void CharacterUnlocked(string characterName);
    void FeatureUnlocked(string featureName);
}
