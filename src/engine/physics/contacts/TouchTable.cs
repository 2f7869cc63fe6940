/*
 * Collects the touches of a step and turns their difference from the step before into enter, stay
 * and exit calls on scripts. Note fills _now; Deliver compares it with _before, tells both sides
 * of a touch, then swaps the two dictionaries so that this step becomes the earlier one. Deliver
 * has to run once a step, after the notes: a second run with nothing noted would report the
 * touches as ended.
 */
namespace BloomDrop.Engine;

/// <summary>Compares what touches in this step with the step before, and tells the scripts.</summary>
internal sealed class TouchTable
{
    private readonly List<Component> _audience = [];
    private Dictionary<TouchKey, Contact> _now = [];
    private Dictionary<TouchKey, Contact> _before = [];

    /// <summary>The first report of a pair in a step is the one that is told.</summary>
    public void Note(in Contact contact, bool isTrigger) => _now.TryAdd(TouchKey.Of(contact, isTrigger), contact);

    public void Deliver()
    {
        // Triggers are told before collisions, and within each kind the exits come before the
        // enters and stays.
        Deliver(triggers: true);
        Deliver(triggers: false);
        (_before, _now) = (_now, _before);
        // After the swap _now holds the older step. Left uncleared, ended touches would seem to go
        // on, and TryAdd would keep their old contacts.
        _now.Clear();
    }

    private static void Call(Component script, in Contact contact, bool isTrigger, TouchStage stage)
    {
        // A script that throws is logged here, so the other scripts still hear and Deliver still
        // reaches its swap.
        try
        {
            switch (isTrigger, stage)
            {
                case (true, TouchStage.Enter): (script as ITriggerEnter)?.OnTriggerEnter(contact.Other); break;
                case (true, TouchStage.Stay): (script as ITriggerStay)?.OnTriggerStay(contact.Other); break;
                case (true, TouchStage.Exit): (script as ITriggerExit)?.OnTriggerExit(contact.Other); break;
                case (false, TouchStage.Enter): (script as ICollisionEnter)?.OnCollisionEnter(contact); break;
                case (false, TouchStage.Stay): (script as ICollisionStay)?.OnCollisionStay(contact); break;
                case (false, TouchStage.Exit): (script as ICollisionExit)?.OnCollisionExit(contact); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static Hearing HearingOf(bool isTrigger, TouchStage stage) => (isTrigger, stage) switch
    {
        (true, TouchStage.Enter) => Hearing.TriggerEnter,
        (true, TouchStage.Stay) => Hearing.TriggerStay,
        (true, TouchStage.Exit) => Hearing.TriggerExit,
        (false, TouchStage.Enter) => Hearing.CollisionEnter,
        (false, TouchStage.Stay) => Hearing.CollisionStay,
        _ => Hearing.CollisionExit,
    };

    private void Deliver(bool triggers)
    {
        // An ended touch has no contact in this step, so its exit carries the one from the step
        // before. A pair noted in steps 1 and 2 but not in 3 gets Enter, Stay, Exit.
        foreach (var (key, contact) in _before)
        {
            if (key.IsTrigger == triggers && !_now.ContainsKey(key))
                TellBoth(key, contact, TouchStage.Exit);
        }

        foreach (var (key, contact) in _now)
        {
            if (key.IsTrigger == triggers)
                TellBoth(key, contact, _before.ContainsKey(key) ? TouchStage.Stay : TouchStage.Enter);
        }
    }

    private void TellBoth(TouchKey key, in Contact contact, TouchStage stage)
    {
        Tell(key, contact, stage);
        // The same key serves both sides, since TouchKey sorts the two serials.
        Tell(key, contact.Reversed, stage);
    }

    private void Tell(TouchKey key, in Contact contact, TouchStage stage)
    {
        // Most resting contacts have a side that nothing hears, such as a wall.
        var hearing = HearingOf(key.IsTrigger, stage);
        var node = contact.Own.Node;
        var bodyNode = contact.Own.Body?.Node;
        if ((node.Hears & hearing) == 0 && (bodyNode is null || (bodyNode.Hears & hearing) == 0))
            return;

        // A copy, since a script may add or remove components as it hears.
        _audience.Clear();
        _audience.AddRange(node.Components);
        // When the collider sits on the body's own node, adding the components again would tell
        // its scripts twice.
        if (bodyNode is not null && bodyNode != node)
            _audience.AddRange(bodyNode.Components);

        foreach (var script in _audience)
        {
            // An earlier script may have switched off or pooled either collider.
            if (stage != TouchStage.Exit && TouchKey.Of(contact, key.IsTrigger) != key)
                return;
            // An exit skips the serial check above, so the script's own state is tested for it
            // here too.
            if (script.Node.IsActiveInScene && !script.IsDestroyed)
                Call(script, contact, key.IsTrigger, stage);
        }
    }
}
