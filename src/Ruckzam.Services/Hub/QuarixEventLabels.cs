namespace Ruckzam.Services.Hub;

/// <summary>The name of a label is the first part of every event name.</summary>
public enum QuarixEventLabels
{
    Quarix_App = 10,
    Quarix_Progression = 20,
    Quarix_UA = 30,
    Quarix_Monetization = 40,
    Quarix_GameEconomy = 50,
    Quarix_Custom = 60,
    Quarix_Performance = 70,
}
