using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.Saving;

namespace Ruckzam.Game.Menus.Energy;

/// <summary>Gives stamina back by the calendar clock, for the time in the menu and the time away from it.</summary>
public sealed class PassiveEnergyGainController : Component
{
    private const string LAST_ENERGY_GAIN_TIME = "kw_lastEnergyGain";

    public int minutePerEnergy = 12;
    public int passiveEnergyLimit = 50;

    private ResourceController staminaResource = null!;
    private DateTime lastEnergyGainTime;

    /// <summary>Pays only after more whole minutes than one stamina takes. The clock restarts even at the limit.</summary>
    public void CheckTimeAndAddPassiveStamina()
    {
        var minutes = (int)(Clock.Now - lastEnergyGainTime).TotalMinutes;
        if (minutes <= minutePerEnergy) return;

        RestartClock();
        var room = passiveEnergyLimit - staminaResource.resourceCount;
        if (room > 0) staminaResource.AddResource(Math.Min(room, minutes / minutePerEnergy));
    }

    protected override void OnCreate()
    {
        if (StoredDate.Get(LAST_ENERGY_GAIN_TIME) is { } stored) lastEnergyGainTime = stored;
        else RestartClock();
    }

    protected override void OnStart()
    {
        staminaResource = ResourceManager.instance.GetResource(ResourceType.Stamina);
        StartRoutine(TickRoutine());
    }

    private void RestartClock() => StoredDate.Set(LAST_ENERGY_GAIN_TIME, lastEnergyGainTime = Clock.Now);

    private IEnumerator<Wait> TickRoutine()
    {
        while (true)
        {
            CheckTimeAndAddPassiveStamina();
            yield return Wait.Seconds(1);
        }
    }
}
