using Ruckzam.Services.Hub;

namespace Ruckzam.Services.Boot;

/// <summary>Shows the start-up's progress. It hears the first and the last event only if it is there before the hub.</summary>
[ExecutionOrder(-3)]
public sealed class QuarixBootstrapSceneLoadingHandler : Component
{
    public required Slider slider;
    public required Label textDetails;
    public required Label textProgress;

    protected override void OnEnable() => Quarix.AddProgressListener(SetSliderProgress);

    protected override void OnDisable() => Quarix.RemoveProgressListener(SetSliderProgress);

    private void SetSliderProgress(float progress, string text)
    {
        var percent = (int)MathF.Round(progress, MidpointRounding.ToEven);
        textDetails.Text = text;
        slider.Value = percent;
        textProgress.Text = $"{percent}%";
    }
}
