using Ruckzam.Game.Core.Entry;

namespace Ruckzam.Game.Menus.UpdateGift;

/// <summary>An update shows only in the entry scene, and only once. This notes it for the menu, which may be a restart away.</summary>
public sealed class UpdateWitness : Component
{
    private const string SEEN_KEY = "n_update_seen";

    public static bool HasSeenUpdate => Preferences.GetInt(SEEN_KEY) == 1;

    protected override void OnStart()
    {
        if (GameVersionHandler.GetVersionInfo().wasUpdated) Preferences.SetInt(SEEN_KEY, 1);
    }
}
