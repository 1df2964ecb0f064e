/*
 * Records trigger contacts for the physics tests; the name is added before OnEnter runs, so the
 * callback already finds it in Entered.
 */
namespace Ruckzam.Tests.Engine.Physics;

/// <summary>Notes the names of what it touches.</summary>
internal sealed class Toucher : Component, ITriggerEnter, ITriggerStay
{
    public List<string> Entered { get; } = [];
    public int Stays { get; private set; }
    public Action? OnEnter { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        Entered.Add(other.Node.Name);
        OnEnter?.Invoke();
    }

    public void OnTriggerStay(Collider other) => Stays++;
}
