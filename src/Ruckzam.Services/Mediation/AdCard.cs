namespace Ruckzam.Services.Mediation;

/// <summary>The full-screen card that stands in for an advertisement. It counts down in real time and then closes itself.</summary>
public sealed class AdCard : Component
{
    public const float SECONDS = 3;

    // A hitch or a stay in the background must not count as watching.
    private const float LONGEST_FRAME = 0.25f;

    public required Label countdown;
    public required Image progress;
    public required Button closeButton;

    /// <summary>Shown only for an advertisement that pays a reward.</summary>
    public required Node rewardNote;

    private float _watched;

    /// <summary>Raised once; true when the card was watched to its end.</summary>
    public event Action<bool>? ClosedEvent;

    protected override void OnCreate()
    {
        closeButton.ClickedEvent += () => Close(wasWatched: false);
        ShowProgress();
    }

    protected override void OnUpdate()
    {
        _watched += MathF.Min(Time.RealDelta, LONGEST_FRAME);
        if (_watched >= SECONDS) Close(wasWatched: true);
        else ShowProgress();
    }

    private void ShowProgress()
    {
        countdown.Text = ((int)MathF.Ceiling(SECONDS - _watched)).ToString(CultureInfo.InvariantCulture);
        progress.FillAmount = _watched / SECONDS;
    }

    private void Close(bool wasWatched)
    {
        Node.IsActive = false;
        Node.Destroy();
        ClosedEvent?.Invoke(wasWatched);
    }
}
