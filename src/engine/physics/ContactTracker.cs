namespace Pellmoor.Engine.Physics;

/// <summary>Turns the pairs that touch in each step into enter, stay and exit hooks, called once the step is over.</summary>
internal sealed class ContactTracker
{
    Dictionary<(int, int), (Collision Contact, bool IsTrigger)> now = [], before = [];

    /// <summary>Notes a touching pair. The normal points from the first collider to the second.</summary>
    public void Touch(Collider first, Collider second, Vector3 point = default, Vector3 normal = default) => now.TryAdd(
        (Math.Min(first.Id, second.Id), Math.Max(first.Id, second.Id)),
        (new Collision(first, second, point, -normal), first.IsTrigger || second.IsTrigger));

    /// <summary>Carries over the touching pairs that were not tested this step because they rest, as a sleeping body's are.</summary>
    public void KeepResting(Func<Collision, bool> rests)
    {
        foreach (var (key, touch) in before)
            if (!touch.IsTrigger && rests(touch.Contact)) now.TryAdd(key, touch);
    }

    public void Deliver()
    {
        foreach (var (key, (contact, isTrigger)) in before)
        {
            if (now.TryGetValue(key, out var still) && still.IsTrigger == isTrigger) continue;
            TellBoth(contact, isTrigger ? Hook.TriggerExit : Hook.CollisionExit);
        }
        foreach (var (key, (contact, isTrigger)) in now)
        {
            if (!contact.Mine.IsRunning || !contact.Other.IsRunning) continue;
            bool isNew = !before.TryGetValue(key, out var earlier) || earlier.IsTrigger != isTrigger;
            TellBoth(contact, isTrigger ? isNew ? Hook.TriggerEnter : Hook.TriggerStay : isNew ? Hook.CollisionEnter : Hook.CollisionStay);
        }
        (now, before) = (before, now);
        now.Clear();
    }

    static void TellBoth(Collision contact, Hook hook)
    {
        Tell(contact, hook);
        Tell(new(contact.Other, contact.Mine, contact.Point, -contact.Normal), hook);
    }

    // Hooks go to the collider's own object, and to its body's if that is another.
    static void Tell(Collision contact, Hook hook)
    {
        var (own, carrier) = (contact.Mine.Object, contact.Mine.Body?.Object);
        Call(own);
        if (carrier is not null && carrier != own) Call(carrier);

        void Call(SceneObject target)
        {
            for (int i = 0; i < target.Components.Count; i++)
                if (target.Components[i].IsRunning) target.Components[i].Call(hook, contact);
        }
    }
}
