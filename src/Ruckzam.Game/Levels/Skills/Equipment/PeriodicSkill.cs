namespace Ruckzam.Game.Levels.Skills.Equipment;

/// <summary>Sends something at a random enemy at an interval of game time, or straight ahead when none is near.</summary>
public abstract class PeriodicSkill : BaseSpecialSkill
{
    private float timer;

    /// <summary>In seconds.</summary>
    public abstract float Period { get; }

    /// <summary>How far it looks for a target, in attack ranges.</summary>
    protected virtual float Reach => 1.5f;

    public abstract void PerformSkill();

    public Node? GetRandomTarget(Vector3 from) => Enemies.GetRandomEnemyInRange(from, Reach * AttackRange)?.Node;

    protected override void OnUpdate()
    {
        if (timer > Period)
        {
            timer = 0;
            PerformSkill();
        }

        timer += Time.Delta;
    }

    protected void Fire<T>(Template<T> projectile, float height) where T : SkillProjectile
    {
        var direction = GetRandomTarget(Node.Position) is { } target ? (target.Position - Node.Position).Normalized : Node.Forward;
        projectile.Spawn(Hero.Node.Position + Vector3.Up * height, Quaternion.Identity).Initialize(direction);
    }
}
