using Ruckzam.Game.Combat.Hero;

namespace Ruckzam.Game.Levels.Offers;

/// <summary>Offered when the hero is down to his last heart: once a level, unless he is revived while it shows.</summary>
public sealed class HealthRW : BaseRW
{
    public const float HEALED = 2;

    private CharacterUnitController playerUnit = null!;

    protected override void OnStart()
    {
        playerUnit = CharacterManager.instance.characterUnitController;
        playerUnit.DamageTakenEvent += OnPlayerDamageTaken;
        CharacterManager.instance.CharacterRevivingEvent += OnCharacterRevived;
    }

    protected override void OnRewardGained() => playerUnit.HealHealth(HEALED);

    private void OnPlayerDamageTaken(float currHealth, float takenDamage, Node? damageGiver)
    {
        if (currHealth is <= 0.9f or >= 1.1f) return;
        playerUnit.DamageTakenEvent -= OnPlayerDamageTaken;
        ShowAndStartTimer();
    }

    private void OnCharacterRevived()
    {
        if (!isVisible) return;
        playerUnit.DamageTakenEvent += OnPlayerDamageTaken;
        HideAndStopTimer();
    }
}
