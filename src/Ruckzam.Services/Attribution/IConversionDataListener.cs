namespace Ruckzam.Services.Attribution;

/// <summary>Successes carry JSON text, failures a plain message. Any may come at any time after the start.</summary>
public interface IConversionDataListener
{
    void OnConversionDataSuccess(string conversionData);
    void OnConversionDataFail(string error);
    void OnAppOpenAttribution(string attributionData);
    void OnAppOpenAttributionFailure(string error);
}
