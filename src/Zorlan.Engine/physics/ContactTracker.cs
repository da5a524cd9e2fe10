using System.Runtime.InteropServices;

namespace Zorlan.Engine;

/// <summary>A lasting touch. The enable counts tell it from a touch in an earlier life of the same pooled objects.</summary>
internal record struct Contact(Collider Other, int OwnLife, int OtherLife, int SeenInStep);

/// <summary>Turns the touches found in each step into one begin and one end for a pair.</summary>
internal sealed class ContactTracker
{
    private readonly List<Collider> _keepers = [];
    private readonly List<(Collider First, Collider Second)> _began = [];
    private readonly List<(Collider First, Collider Second)> _ended = [];
    private int _step;

    /// <summary>A pair must be named in the same order in every step.</summary>
    public void Touch(Collider keeper, Collider other)
    {
        var contacts = keeper.Contacts ??= new List<Contact>(16);
        foreach (ref var contact in CollectionsMarshal.AsSpan(contacts))
        {
            if (contact.Other == other && contact.OwnLife == keeper.EnabledCount && contact.OtherLife == other.EnabledCount)
            {
                contact.SeenInStep = _step;
                return;
            }
        }

        if (contacts.Count == 0)
            _keepers.Add(keeper);
        contacts.Add(new Contact(other, keeper.EnabledCount, other.EnabledCount, _step));
        _began.Add((keeper, other));
    }

    /// <summary>Ends the contacts that this step did not renew, then tells the listeners, who may change anything.</summary>
    public void Deliver()
    {
        foreach (var keeper in _keepers)
        {
            var contacts = keeper.Contacts!;
            for (var i = contacts.Count - 1; i >= 0; i--)
            {
                if (contacts[i].SeenInStep == _step)
                    continue;
                _ended.Add((keeper, contacts[i].Other));
                contacts.RemoveAt(i);
            }
        }

        _keepers.RemoveAll(static keeper => keeper.Contacts!.Count == 0);
        _step++;
        Announce(_ended, began: false);
        Announce(_began, began: true);
    }

    private static void Announce(List<(Collider First, Collider Second)> pairs, bool began)
    {
        foreach (var (first, second) in pairs)
        {
            if (began && !(first.IsActiveAndEnabled && second.IsActiveAndEnabled))
                continue;
            Tell(first, second, began);
            Tell(second, first, began);
        }

        pairs.Clear();
    }

    private static void Tell(Collider own, Collider other, bool began)
    {
        var components = own.SceneObject.Components;
        for (var i = 0; i < components.Count && own.SceneObject.ActiveInHierarchy; i++)
        {
            if (components[i] is not IContactListener listener)
                continue;
            try
            {
                if (began)
                    listener.OnContactBegan(other, own.IsTrigger || other.IsTrigger);
                else
                    listener.OnContactEnded(other, own.IsTrigger || other.IsTrigger);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
