namespace Ruckzam.Engine.Physics;

/// <summary>Like <see cref="ITriggerEnter"/>, but told in every physics step of a contact, the first included.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}
