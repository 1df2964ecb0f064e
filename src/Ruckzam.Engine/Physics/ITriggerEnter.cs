namespace Ruckzam.Engine.Physics;

/// <summary>
/// Told in the physics step in which a contact with a trigger begins. Both sides hear of it: the enabled components on
/// each collider's node and on its body's node.
/// </summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}
