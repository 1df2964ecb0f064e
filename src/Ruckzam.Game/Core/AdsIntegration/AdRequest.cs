namespace Ruckzam.Game.Core.AdsIntegration;

public enum AdType { Interstitial, Rewarded }

public enum AdResult { Success, Fail }

/// <param name="rwItem">The placement, which a rewarded advertisement must have.</param>
public readonly record struct AdRequest(AdType adType, string rwItem = "");

public delegate void AdResultDelegate(AdResult result);

public delegate void AdResultConfirmedDelegate(AdRequest request, AdResult result);
