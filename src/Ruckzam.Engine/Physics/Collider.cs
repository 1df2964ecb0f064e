namespace Ruckzam.Engine.Physics;

/// <summary>
/// A shape on its node's layer. A solid one blocks in the ground plane, whatever its height; a trigger reports what it touches
/// to <see cref="ITriggerEnter"/> and <see cref="ITriggerStay"/>. Triggers and queries respect the vertical extent.
/// </summary>
public abstract class Collider : Component
{
    int measuredPlacement = -1;

    public bool IsTrigger { get; init; }

    /// <summary>The shape's middle, in the node's space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>The body on this node or the nearest one above it, as of the last enabling.</summary>
    public Body? Body { get; private set; }

    internal Volume Volume;
    internal Area Area;
    internal Solid? Solid;
    internal TriggerContacts? Contacts;

    /// <summary>The layer it is filed under in <see cref="ColliderIndex"/>, or -1 while it is off.</summary>
    internal int FiledLayer = -1;
    internal int Slot;

    /// <summary>Counts the enablings, so that a contact with a pooled object's earlier life is not taken for a lasting one.</summary>
    internal int Life;
    internal long GatherMark;
    internal long ContactMark;

    internal bool IsOn => FiledLayer >= 0;

    /// <summary>A new collider of the same shape, for another node.</summary>
    public abstract Collider Copy();

    protected override void OnEnable()
    {
        Life++;
        Body = Node.FindInParents<Body>();
        ColliderIndex.Add(this);
        if (IsTrigger)
            (Contacts ??= new TriggerContacts(this)).Begin();
        else
            Solid ??= new Solid(this);
    }

    protected override void OnDisable()
    {
        ColliderIndex.Remove(this);
        Contacts?.End();
        Solid?.Withdraw();
    }

    protected internal override void OnDestroy() => Solid?.Release();

    /// <summary>Catches up with the node's place, size and layer.</summary>
    internal void CatchUp()
    {
        if (Node.Layer != FiledLayer)
            ColliderIndex.Refile(this);

        if (measuredPlacement != Node.PlacementVersion)
        {
            measuredPlacement = Node.PlacementVersion;
            Volume = Measure(Center == Vector3.Zero ? Node.Position : Node.ToWorld(Center), Vector3.Abs(Node.Scale));
            Area = Area.Around(Volume.Footprint);
            ColliderIndex.NoteMoved(this);
        }

        Solid?.Follow();
    }

    private protected abstract Volume Measure(Vector3 center, Vector3 scale);
}
