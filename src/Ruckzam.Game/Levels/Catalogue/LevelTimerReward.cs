using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Game.Levels.Catalogue;

/// <summary>Earned by a best survival time of <paramref name="minutesToReward"/> in its level.</summary>
public sealed record LevelTimerReward(float minutesToReward, StaticItem<CommonItemDataSO> item);
