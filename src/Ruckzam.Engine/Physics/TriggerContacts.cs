/*
 * Tracks one trigger's contacts and tells listeners on both sides. Collider calls Begin and End as
 * it goes on and off, which keeps the roster to enabled triggers. In each step StepAll has every
 * trigger Detect its contacts along its last move, then Report those queued in reporting.
 * Listeners may switch colliders off or reuse them, so each contact and each queued trigger
 * carries the Life it was found with.
 */
namespace Ruckzam.Engine.Physics;

/// <summary>What one trigger touches, from step to step.</summary>
internal sealed class TriggerContacts(Collider trigger)
{
    /// <summary>A longer move within one step is a jump to another place, which touches nothing on the way.</summary>
    const float LONGEST_SWEEP = 8;

    static readonly Roster<TriggerContacts> roster = new(static contacts => ref contacts.slot);
    static readonly List<(TriggerContacts Contacts, int Life)> reporting = [];
    static long contactMark;

    readonly List<Contact> touching = [];
    Vector3? sweepStart;
    int slot;

    public void Begin()
    {
        touching.Clear();
        sweepStart = null;
        roster.Add(this);
    }

    public void End() => roster.Remove(this);

    /// <summary>Notes where the newly enabled triggers were put, before the frame's updates move them on.</summary>
    public static void MarkStarts()
    {
        foreach (var contacts in roster.Members)
            contacts.MarkStart();
    }

    /// <summary>Finds all contacts and only then reports them, since listeners change the world.</summary>
    public static void StepAll()
    {
        foreach (var contacts in roster.Members)
            contacts.Detect();
        foreach (var (contacts, life) in reporting)
            contacts.Report(life);
        reporting.Clear();
    }

    void MarkStart()
    {
        if (sweepStart is not null)
            return;

        // An earlier query may have measured the trigger before it was last moved, so its volume
        // is refreshed first.
        trigger.CatchUp();
        sweepStart = trigger.Volume.Center;
    }

    void Detect()
    {
        var center = trigger.Volume.Center;
        // Without a noted start the move is zero, and only what the trigger touches where it
        // stands counts.
        var move = center - (sweepStart ?? center);
        if (move.LengthSquared() > LONGEST_SWEEP * LONGEST_SWEEP)
            move = Vector3.Zero;
        sweepStart = center;

        // Each detection has its own number, stamped on the colliders still touched from the last
        // step. One found below without that stamp is new, and so is a pooled one that has been
        // enabled again, since its old contact no longer lasts.
        contactMark++;
        foreach (var contact in touching)
        {
            if (contact.Lasts)
                contact.Other.ContactMark = contactMark;
        }

        touching.Clear();
        // The trigger already stands at the end of its move, so the search runs back along it.
        foreach (var other in ColliderIndex.Gather(trigger.Area.Along(-move), LayerMatrix.MetBy(trigger.FiledLayer)))
        {
            if (!IsOwn(other) && trigger.Volume.Swept(move, other.Volume, out var share))
                InsertInOrder(new Contact(other, other.Life, share, IsNew: other.ContactMark != contactMark));
        }

        if (touching.Count > 0)
            reporting.Add((this, trigger.Life));
    }

    /// <summary>
    /// The node test also rules out the trigger itself. Two colliders without a body are not each
    /// other's own.
    /// </summary>
    bool IsOwn(Collider other) => other.Node == trigger.Node || (other.Body is not null && other.Body == trigger.Body);

    // In the order met, so that a bullet hits the front of a crowd.
    void InsertInOrder(Contact contact)
    {
        var place = touching.Count;
        // Shares 0.2 and 0.7 take a new 0.5 between them; equal shares keep the order in which
        // they were found.
        while (place > 0 && touching[place - 1].Share > contact.Share)
            place--;
        touching.Insert(place, contact);
    }

    void Report(int life)
    {
        // A listener may switch the trigger off, or off and on again, which clears touching;
        // either ends the report.
        for (var i = 0; i < touching.Count && trigger.IsOn && trigger.Life == life; i++)
        {
            var contact = touching[i];
            if (!contact.Lasts)
                continue;

            Tell(trigger, contact.Other, contact.IsNew);

            // Another trigger finds the contact by itself.
            if (!contact.Other.IsTrigger)
                Tell(contact.Other, trigger, contact.IsNew);
        }
    }

    static void Tell(Collider side, Collider other, bool isNew)
    {
        Tell(side.Node, other, isNew);
        // A body on the collider's own node was reached by the call above and must not be told
        // twice.
        if (side.Body is { } body && body.Node != side.Node)
            Tell(body.Node, other, isNew);
    }

    static void Tell(Node node, Collider other, bool isNew)
    {
        for (var i = 0; i < node.Components.Length; i++)
        {
            var component = node.Components[i];
            // Caught per component, so that one failing listener does not keep the others from
            // being told.
            try
            {
                if (isNew && component is ITriggerEnter entered && component.IsRunning)
                    entered.OnTriggerEnter(other);
                // IsRunning is asked again because OnTriggerEnter may have stopped the component.
                if (component is ITriggerStay staying && component.IsRunning)
                    staying.OnTriggerStay(other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    readonly record struct Contact(Collider Other, int Life, float Share, bool IsNew)
    {
        public bool Lasts => Other.IsOn && Other.Life == Life;
    }
}
