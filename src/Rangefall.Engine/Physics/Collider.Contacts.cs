/*
 * Works out once per fixed step what a collider with listeners touches, and tells them which
 * contacts began, stayed or ended. MarkSweepStart has to run before the step's movement and
 * ReportContacts after it, so that the sweep covers the whole way. FindContacts stamps its finds
 * with touchRound, and ReportEnded wipes the stamp of contacts already known, so Report takes a
 * find still stamped as new. The lists of finds and the round are static, so colliders report one
 * after another.
 */
namespace Quenta.Rangefall.Engine.Physics;

// Only colliders whose object listens look for contacts, so walls and enemies cost nothing here.
public abstract partial class Collider
{
    internal void MarkSweepStart() => sweepStart = Volume.Centre;

    internal void ReportContacts()
    {
        if (componentsSeen != Owner.Components.Count)
            (componentsSeen, listeners) = (Owner.Components.Count, [.. Owner.Components.OfType<IContactListener>()]);
        if (listeners.Length == 0)
            return;

        FindContacts();
        // A listener may switch this collider off, which raises life; the remaining finds then
        // belong to a former life and go unreported.
        var lifeAtStart = life;
        ReportEnded();
        for (var i = 0; i < Found.Count && life == lifeAtStart; i++)
        {
            if (Found[i].IsCurrent)
                Report(Found[i]);
        }
    }

    private void BeginContacts()
    {
        // Contacts that others hold to this collider carry the former number, and so stop being
        // current.
        life++;
        Live.Add(this);
        if (!Layers.MaskHas(CollisionRules.SweptMask, Owner.Layer))
            return;

        Swept.Add(this);
        (smoother ??= new PoseSmoother(Owner)).Start();
    }

    private void EndContacts()
    {
        life++;
        Live.Remove(this);
        Swept.Remove(this);
        smoother?.Stop();
        contacts.Clear();
        // Otherwise a collider revived in mid-step would sweep from where its former life left
        // off.
        sweepStart = null;
    }

    private void FindContacts()
    {
        Found.Clear();
        touchRound++;
        var here = Volume;
        if (here.IsEmpty)
            return;

        var start = sweepStart ?? here.Centre;
        var (way, length) = (new Ray(start, here.Centre - start), Vector3.Distance(start, here.Centre));
        var extent = here.Extent;
        var (min, max) = (Vector3.Min(start, here.Centre) - extent, Vector3.Max(start, here.Centre) + extent);
        ColliderGrid.Collect(min, max, CollisionRules.MetBy(Owner.Layer), Nearby);
        foreach (var other in Nearby)
        {
            if (other.Owner == Owner || !(IsTrigger || other.IsTrigger))
                continue;

            // A touch 3 units into a step of 4 gives a way back of 1. The cast moves only the
            // inner sphere, so a miss still needs the overlap test at the end of the step.
            if (length > 0 && other.volume.Cast(way, here.InnerRadius, length, out var distance, out _))
                AddFound(other, way.Direction * (distance - length));
            else if (other.volume.Overlaps(here))
                AddFound(other, Vector3.Zero);
        }
    }

    /// <summary>Keeps the contacts in the order in which they were made.</summary>
    private static void AddFound(Collider other, Vector3 wayBack)
    {
        // The longest way back was touched first and goes in front, as in 3, 1, 0; equal ones keep
        // the order found.
        var place = Found.Count;
        while (place > 0 && Found[place - 1].WayBack.LengthSquared() < wayBack.LengthSquared())
            place--;

        other.lastTouch = touchRound;
        Found.Insert(place, new Contact(other, other.life, wayBack));
    }

    private void ReportEnded()
    {
        // A listener that switches this collider off empties the list.
        for (var i = contacts.Count - 1; i >= 0 && i < contacts.Count; i--)
        {
            var contact = contacts[i];
            if (contact.IsCurrent && contact.Other.lastTouch == touchRound)
                continue;

            contacts.RemoveAt(i);
            if (contact.IsCurrent)
                Tell(static (listener, other) => listener.OnContactEnded(other), contact.Other);
        }

        // What is still marked after this is new.
        foreach (var contact in contacts)
            contact.Other.lastTouch = 0;
    }

    private void Report(Contact contact)
    {
        if (contact.Other.lastTouch != touchRound)
        {
            Tell(static (listener, other) => listener.OnContactStayed(other), contact.Other);
            return;
        }

        // The listener finds its projectile at the point of impact; one that flies on is put back afterwards.
        var (end, lifeAtStart) = (Owner.LocalPosition, life);
        if (contact.WayBack != Vector3.Zero)
            Position += contact.WayBack;

        var impact = Owner.LocalPosition;
        // Added before the listeners hear, so that one that switches the collider off clears this
        // contact too.
        contacts.Add(contact);
        Tell(static (listener, other) => listener.OnContactBegan(other), contact.Other);
        if (impact != end && life == lifeAtStart && Owner.LocalPosition == impact)
            Owner.LocalPosition = end;
    }

    private void Tell(Action<IContactListener, Collider> message, Collider other)
    {
        foreach (var listener in listeners)
        {
            // An exception costs only the listener that threw it; the others still hear.
            try
            {
                if (IsLive && listener.Exists())
                    message(listener, other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <param name="WayBack">From where a swept collider ended its step to where it first touched the other.</param>
    private readonly record struct Contact(Collider Other, int OtherLife, Vector3 WayBack)
    {
        /// <summary>
        /// Going off and on again takes the other from life 5 to 7, so a contact made at 5 stays
        /// outdated.
        /// </summary>
        public bool IsCurrent => Other.life == OtherLife;
    }
}
