namespace Ruckzam.Game.Levels.Talents.Shield;

/// <summary>Shortens the shield's recharge, from the next one on.</summary>
public sealed class DivineBulwarkTalent : BaseTalent
{
    public required float cooldownMultiplier;

    public override void Apply() => FindTalent<ShieldOfRighteousnessTalent>()?.shieldCooldown *= cooldownMultiplier;
}
