namespace Gloomreach.Engine;

/// <summary>Reports a contact to the running components of each collider's object and of its body's object.</summary>
internal static class ContactMessenger
{
    public static void TellBoth(ContactEvent contactEvent, in Contact contact)
    {
        var (first, second, point, normal) = contact;
        Tell(first, contactEvent, new Collision(second.Collider, second.Root, point, -normal));
        Tell(second, contactEvent, new Collision(first.Collider, first.Root, point, normal));
    }

    private static void Tell(ColliderProxy side, ContactEvent contactEvent, in Collision collision)
    {
        Tell(side.Collider.Owner, contactEvent, collision);
        if (side.Root != side.Collider.Owner)
        {
            Tell(side.Root, contactEvent, collision);
        }
    }

    private static void Tell(SceneObject listener, ContactEvent contactEvent, in Collision collision)
    {
        // Most contacts of a step only go on, and few objects care about that.
        if (contactEvent is ContactEvent.TriggerStay or ContactEvent.CollisionStay && !listener.HearsLastingContacts)
        {
            return;
        }

        var components = listener.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
            {
                components[i].Receive(contactEvent, collision);
            }
        }
    }
}
