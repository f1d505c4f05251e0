using System.Runtime.InteropServices;

namespace Gloomreach.Engine;

/// <summary>Compares the contacts of a step with those of the step before, and reports them in the order of their ids.</summary>
internal sealed class ContactSet(ContactEvent entered, ContactEvent stayed, ContactEvent exited)
{
    private readonly List<Contact> found = [];
    private readonly List<long> keys = [];
    private readonly List<int> places = [];
    private List<Contact> previous = [];
    private List<Contact> current = [];

    /// <summary>The contacts that were last delivered.</summary>
    public List<Contact> Previous => previous;

    /// <summary>A pair may be added more than once.</summary>
    public void Add(in Contact contact)
    {
        keys.Add(contact.Key);
        places.Add(found.Count);
        found.Add(contact.First.Id < contact.Second.Id ? contact : contact.Reversed);
    }

    public void Deliver()
    {
        PutInOrder();

        // Leaving comes first, so that whoever passes from one volume into the next is never in both.
        var index = 0;
        foreach (var contact in previous)
        {
            if (!Contains(current, contact.Key, ref index))
            {
                ContactMessenger.TellBoth(exited, contact);
            }
        }

        index = 0;
        var kept = 0;
        for (var i = 0; i < current.Count; i++)
        {
            var contact = current[i];
            var isOld = Contains(previous, contact.Key, ref index);

            // An earlier callback may have switched one side off: a pickup is collected only once.
            var isLive = !contact.First.IsRemoved && !contact.Second.IsRemoved;
            if (isLive)
            {
                ContactMessenger.TellBoth(isOld ? stayed : entered, contact);
            }

            if (isLive || isOld)
            {
                current[kept++] = contact;
            }
        }

        current.RemoveRange(kept, current.Count - kept);
        (previous, current) = (current, previous);
        current.Clear();
    }

    /// <summary>Searches a sorted list onward from an index, for keys that are asked for in rising order.</summary>
    private static bool Contains(List<Contact> contacts, long key, ref int index)
    {
        while (index < contacts.Count && contacts[index].Key < key)
        {
            index++;
        }

        return index < contacts.Count && contacts[index].Key == key;
    }

    /// <summary>Fills the current list with each pair found once. Sorting bare numbers is far cheaper than moving contacts.</summary>
    private void PutInOrder()
    {
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(places));
        for (var i = 0; i < keys.Count; i++)
        {
            if (i == 0 || keys[i] != keys[i - 1])
            {
                current.Add(found[places[i]]);
            }
        }

        found.Clear();
        keys.Clear();
        places.Clear();
    }
}
