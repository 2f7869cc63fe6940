/*
 * Holds a node's components in the order they were added and answers searches for them on the
 * node, above it or below it. Add and Remove both pass through NoteComponents, which works out the
 * cached components and the Hears flags anew. A change to the list that skipped it would leave
 * drawing and the solver with stale answers.
 */
namespace BloomDrop.Engine;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    // Drawing asks every node for these in every frame.
    internal Widget? Widget { get; private set; }
    internal TouchArea? TouchArea { get; private set; }
    internal Panel? Panel { get; private set; }
    internal Keep? Keep { get; private set; }

    // The solver asks every node that it touches in every step.
    internal Hearing Hears { get; private set; }

    public T Add<T>() where T : Component => (T)Add(typeof(T));

    public Component Add(Type type)
    {
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        _components.Add(component);
        NoteComponents();
        // Last, because attaching may run OnCreate and OnEnable at once, and those can already
        // find this component through its node.
        component.Attach(this);
        return component;
    }

    /// <summary>The first component on this node that is a T: its class, a base class or an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component => Get<T>() ?? Add<T>();

    /// <summary>
    /// The search begins at this node itself, and the nearest match wins.
    /// </summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first T on this node or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = true) where T : class =>
        Walk(includeInactive).Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);

    /// <summary>
    /// Unlike Get, this takes several matches from one node; the starting node counts even when it
    /// is inactive and inactive ones are left out.
    /// </summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = true) =>
        [.. Walk(includeInactive).SelectMany(node => node._components).OfType<T>()];

    internal void Remove(Component component)
    {
        // Component.Remove calls this before retiring, so OnDisable and OnDestroy run with the
        // component already off the list.
        _components.Remove(component);
        NoteComponents();
    }

    private void NoteComponents()
    {
        (Widget, TouchArea, Panel, Keep) = (Get<Widget>(), Get<TouchArea>(), Get<Panel>(), Get<Keep>());
        // Built up from nothing, so that what only a removed component heard is dropped while
        // flags shared with another stay.
        Hears = Hearing.None;
        foreach (var component in _components)
            Hears |= HearingOf(component);
        Scene.TreeChanges++;
        NoteChange();
    }

    private static Hearing HearingOf(Component component) =>
        (component is ITriggerEnter ? Hearing.TriggerEnter : 0)
        | (component is ITriggerStay ? Hearing.TriggerStay : 0)
        | (component is ITriggerExit ? Hearing.TriggerExit : 0)
        | (component is ICollisionEnter ? Hearing.CollisionEnter : 0)
        | (component is ICollisionStay ? Hearing.CollisionStay : 0)
        | (component is ICollisionExit ? Hearing.CollisionExit : 0);
}
