using Ruckzam.Game.Core;
using Ruckzam.Game.Core.AdsIntegration;

namespace Ruckzam.Game.Items.Missions;

/// <summary>
/// Counts rewarded advertisements for their mission. It sits on the lasting <see cref="AdsManager"/>'s object, after it.
/// </summary>
public sealed class AdsEventManager : MonoSingleton<AdsEventManager>
{
    public required MissionSO adsWatchMission;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsStray()) AdsManager.AdResultConfirmedCallback += OnAdResultConfirmed;
    }

    private void OnAdResultConfirmed(AdRequest request, AdResult result)
    {
        if (request.adType == AdType.Rewarded && result == AdResult.Success) adsWatchMission.AddProgress(1, skipSiblings: false);
    }
}
