using System.Buffers;

namespace Ruckzam.Game.Combat.Enemies;

/// <summary>A query's result that later queries leave alone. It borrows its memory, so declare it with <c>using</c>.</summary>
public readonly ref struct EnemySnapshot
{
    readonly AIUnitController[] borrowed;

    public EnemySnapshot(ReadOnlySpan<AIUnitController> enemies)
    {
        borrowed = ArrayPool<AIUnitController>.Shared.Rent(enemies.Length);
        enemies.CopyTo(borrowed);
        Length = enemies.Length;
    }

    public int Length { get; }

    Span<AIUnitController> Enemies => borrowed.AsSpan(0, Length);

    public AIUnitController this[int index] => Enemies[index];

    public Span<AIUnitController>.Enumerator GetEnumerator() => Enemies.GetEnumerator();

    public void Dispose()
    {
        Enemies.Clear();
        ArrayPool<AIUnitController>.Shared.Return(borrowed);
    }
}
