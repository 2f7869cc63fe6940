/*
 * Turns the data of an expanded template into a tree of nodes, in an order that later steps rely
 * on. Build runs once for each builder: AddNode fills _nodes and _settings, Set then gives the
 * queued values, and only after that do bindings and clips follow. Set and Bind share _filled, by
 * which a binding passes over single fields that already have a value. After Build, either Finish
 * brings the copy alive or Inspect reports what is unbound or doubled.
 */
using System.Collections;

namespace BloomDrop.Engine;

/// <summary>
/// Makes one copy of an expanded template: first the nodes and components, then, with the whole tree there to refer
/// to, their values, bindings and clips. A mistake is reported and costs only its own key.
/// </summary>
internal sealed partial class Builder(Action<TemplateException> report)
{
    /// <summary>
    /// Parents stand before their children, so the first entry is the root, which Root and Finish
    /// count on.
    /// </summary>
    private readonly List<(Node Node, Data Data)> _nodes = [];
    private readonly List<(Component Component, string Name, Data Value)> _settings = [];
    /// <summary>
    /// Members claimed by a setting or a binding. Set adds to it without asking, while TryBind
    /// takes a single field only if it was not in here yet.
    /// </summary>
    private readonly HashSet<(Component, Member)> _filled = [];

    /// <summary>The root of the copy, once built.</summary>
    public Node Root => _nodes[0].Node;

    /// <summary>
    /// Whatever class lies outside the engine's own assembly counts as a script; only those are
    /// searched for bindings and handlers.
    /// </summary>
    public static bool IsScript(Component component) => component.GetType().Assembly != typeof(Builder).Assembly;

    /// <summary>
    /// The copy stays apart and inactive until <see cref="Finish"/>, so names resolve only within it.
    /// </summary>
    public Node Build(Data template)
    {
        var root = AddNode(template, parent: null);
        // All settings go before the first binding, or a binding could take a field that a setting
        // is about to fill.
        foreach (var (component, name, value) in _settings)
            Try(() => Set(component, name, value));

        foreach (var (node, data) in _nodes)
        {
            foreach (var field in data["bind"]?.AsList ?? [])
                Try(() => Bind(node, field));
            // ApplyKey added the ClipPlayer when it met the same "clips" key, so it is there to be
            // found.
            foreach (var (name, clip) in data["clips"]?.AsMap ?? [])
                Try(() => node.Get<ClipPlayer>()!.Add(ClipReader.Read(name, clip, node)));
        }

        return root;
    }

    /// <summary>Puts the built copy under its parent, wires it and activates it; returns its root.</summary>
    public Node Finish(Node? parent)
    {
        var (root, data) = _nodes[0];
        root.SetParent(parent);
        // The root is still inactive here but already under its parent, so components are wired
        // before any activation and can look upwards.
        foreach (var component in root.GetAllInChildren<Component>())
            component.Call(Phase.Wired);
        root.SetActive(data["active"]?.IsTrue ?? true);
        return root;
    }

    public void Inspect(Action<Component, Func<string, Source>>? inspect)
    {
        foreach (var (node, data) in _nodes)
        {
            foreach (var component in node.Components)
            {
                // Gives the place where the value was written, or that of the node when no setting
                // of that name was queued.
                Source PlaceOf(string name) =>
                    _settings.Find(setting => setting.Component == component && setting.Name == name)
                        .Value?.At ?? data.At;

                inspect?.Invoke(component, PlaceOf);
                if (component is Sprite { Defect: { } defect })
                    report(new TemplateException(PlaceOf(nameof(Sprite.SpriteName)), defect));

                foreach (var member in Member.AllOf(component.GetType()).Values)
                {
                    if (member.IsRequired && member.Get(component) is null)
                        report(data.WiringError($"{component.GetType().Name}.{member.Name} is not bound"));
                }
            }

            if (node.Components.Count(component => component is Widget) > 1)
                report(data.Error("a node can have only one widget; give the other a child of its own"));
            if (node.Components.Count(component => component is TouchArea) > 1)
                report(data.Error("a node can have only one touch area, button or scroll view"));
        }
    }

    private void Try(Action step)
    {
        // Only a TemplateException is reported and passed over; any other exception ends the
        // build.
        try
        {
            step();
        }
        catch (TemplateException mistake)
        {
            report(mistake);
        }
    }

    private void Set(Component component, string name, Data value)
    {
        var member = Member.Find(component, name) ?? throw value.Error($"{component.GetType().Name} has no '{name}'");
        // Claimed before the value is read, so that a setting with a mistake still keeps bindings
        // away from its member.
        _filled.Add((component, member));
        if (!member.Type.IsAssignableTo(typeof(Signal)))
        {
            member.Set(component, Values.Read(value, member.Type, component.Node));
            return;
        }

        // A signal that the component already has is kept, and the calls are added to its
        // subscribers; a new one is made only where there is none.
        if (member.Get(component) is not Signal signal)
            member.Set(component, signal = (Signal)Activator.CreateInstance(member.Type)!);
        foreach (var call in value.AsList)
            signal.Subscribe(NamedCall.Resolve(call, component.Node, signal.ValueType));
    }

    /// <summary>Fills the nearest free field of that name in the scripts above the node, or else in its own.</summary>
    private void Bind(Node node, Data field)
    {
        // The search starts at the parent, so a script on the node itself comes last, even though
        // it is nearest.
        for (var owner = node.Parent; owner is not null; owner = owner.Parent)
        {
            if (TryBind(owner, node, field))
                return;
        }

        if (!TryBind(node, node, field))
            throw field.WiringError($"no script here has a free field '{field.Text}'");
    }

    private bool TryBind(Node owner, Node node, Data field)
    {
        foreach (var script in owner.Components.Where(IsScript))
        {
            if (Member.Find(script, field.AsText) is not { } member)
                continue;

            if (member.ItemType is { } itemType)
            {
                // A list takes any number of bindings and never counts as filled: two nodes that
                // bind "slots" leave both in it, in tree order. Empty items are dropped, and the
                // collection is made anew and set back.
                var items = (member.Get(script) as IEnumerable)?.Cast<object?>().Where(item => item is not null) ?? [];
                member.Set(script, Values.ToList(member.Type, items.Append(Values.PartOf(node, itemType, field))));
                return true;
            }

            // A field that is taken sends the search on to the next script, then further up. If
            // two nodes bind "icon", the second gets the "icon" of an outer script, if there is
            // one.
            if (_filled.Add((script, member)))
            {
                member.Set(script, Values.PartOf(node, member.Type, field));
                return true;
            }
        }

        return false;
    }
}
