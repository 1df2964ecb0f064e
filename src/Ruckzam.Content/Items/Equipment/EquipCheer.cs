using Ruckzam.Game.Items.Equipment;

namespace Ruckzam.Content.Items.Equipment;

/// <summary>Bursts over the hero when a change of equipment has added to its power.</summary>
internal sealed class EquipCheer : Component
{
    public required ParticleEmitter burst;

    private float power;

    protected override void OnStart()
    {
        var worn = EquipmentManager.instance;
        power = worn.GetTotalEquipmentPower();
        worn.EquipmentChangedEvent += () =>
        {
            if (IsRunning && worn.GetTotalEquipmentPower() > power) burst.Play();
            power = worn.GetTotalEquipmentPower();
        };
    }
}
