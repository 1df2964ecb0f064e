namespace Ruckzam.Game.Levels.Hud;

public sealed class HealthIconController : Component
{
    public required Node backGroundIcon;
    public required Node filledIcon;

    /// <summary>Of a full heart, by pass over the row; the last serves for all further passes.</summary>
    public required IReadOnlyList<Color> colors;

    public bool isFilled => filledIcon.IsActive;

    public void SetIconImageActivation(bool bgStatus, bool filledIconStatus) =>
        (backGroundIcon.IsActive, filledIcon.IsActive) = (bgStatus, filledIconStatus);

    public void SetFilledIconStatus(bool filledIconStatus, int value)
    {
        filledIcon.IsActive = filledIconStatus;
        filledIcon.Get<Image>().Color = colors[Math.Min(value, colors.Count - 1)];
    }
}
