/*
 * Runs one endless routine that adds 5 gold twice and tries to spend 5 twice, so a round in which
 * both spends succeed leaves the balance as it was.
 */
using Ruckzam.Game.Core.Currencies;

namespace Ruckzam.Examples.Currencies;

/// <summary>Earns and spends gold with the flying icons, over and over.</summary>
public sealed class ResourceExampleController : Component
{
    private const int AMOUNT = 5;

    public required Node spendTarget;

    protected override void OnStart() => StartRoutine(ExampleRoutine());

    private IEnumerator<Wait> ExampleRoutine()
    {
        // Lets a frame pass before the manager is used, so that the routine doesn't lean on the
        // order in which components start.
        yield return Wait.Frame;
        var gold = ResourceManager.instance.GetResource(ResourceType.Gold);
        // A round lasts 1 + 1 + 1 + 2 = 5 seconds.
        while (true)
        {
            gold.AddResource(AMOUNT, Node.Position, showAmount: true);
            yield return Wait.Seconds(1);
            gold.AddResource(AMOUNT, Node.Position, showAmount: false);
            yield return Wait.Seconds(1);
            gold.TrySpendResource(AMOUNT, spendTarget, target => Log.Info($"spend completed: {target.Name}"), showAmount: true);
            yield return Wait.Seconds(1);
            gold.TrySpendResource(AMOUNT, spendTarget, callback: null, showAmount: false);
            yield return Wait.Seconds(2);
        }
    }
}
