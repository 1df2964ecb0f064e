namespace Ruckzam.Game.Combat.Hero;

/// <summary>A hazard that hurts the hero when he touches its collider.</summary>
public interface ICharacterDamageGiver
{
    void DestroySelf();
}
