/*
 * Moves its node up and down on a sine wave while a level is active and shows one of several
 * shapes. Pace and height are read from the buttons when a level starts, so a later purchase waits
 * for the next start, while the shape follows its button's event at once. UpgradeManager must have
 * collected its buttons before OnStart runs.
 */
using Ruckzam.Game.Core.LevelState;

namespace Ruckzam.Examples.Upgrades;

/// <summary>Bobs while the level is active; its pace, height and shape are bought as upgrades.</summary>
public sealed class UpgradeExampleController : Component
{
    public required float[] freqLevels;
    public required float[] ampLevels;
    public required Node[] shapeLevels;

    private float frequency;
    private float amplitude;
    private float startingHeight;

    protected override void OnStart()
    {
        startingHeight = Node.Position.Y;
        var shape = ButtonOf(UpgradeType.Option3);
        shape.UpgradeLeveledUpEvent += ShowShape;
        ShowShape(shape.GetUpgradeLevel());
        GameManager.instance.LevelStartedEvent += () =>
        {
            frequency = freqLevels[ButtonOf(UpgradeType.Option1).GetUpgradeLevel()];
            amplitude = ampLevels[ButtonOf(UpgradeType.Option2).GetUpgradeLevel()];
        };
    }

    protected override void OnUpdate()
    {
        // Shifting the sine from -1..1 to 0..1 keeps the node from sinking below its start: with
        // amplitude 2 it moves between startingHeight and startingHeight + 2.
        if (GameManager.instance.isLevelActive)
            Node.Position = Node.Position with { Y = startingHeight + amplitude * (MathF.Sin(Time.Now * frequency) + 1) / 2 };
    }

    private static UpgradeButton ButtonOf(UpgradeType type) => UpgradeManager.instance.GetButton(type)!;

    private void ShowShape(int level)
    {
        for (var i = 0; i < shapeLevels.Length; i++) shapeLevels[i].IsActive = i == level;
    }
}
