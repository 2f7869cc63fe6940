/*
 * Expands a template tree into plain nodes by filling in names, dropping what its conditions rule
 * out and repeating children. ExpandFile sets up a file's scope and hands its root to Expand,
 * which goes down through ExpandChild and, for "use", through ExpandUsed back to ExpandFile. The
 * used template comes out first, then the parts are laid over it, then the node's own keys, so the
 * user's own keys win.
 */
namespace BloomDrop.Engine;

/// <summary>Works "use", "params", "when", "each", "slot" and "parts" out of a template, leaving plain nodes.</summary>
internal sealed class Expander
{
    /// <summary>
    /// The outer scope of each file. A template sees the screen's values and its own parameters but
    /// not its user's names, so values cross over as arguments.
    /// </summary>
    private readonly Scope _screen = Scope.OfScreen();
    private int _nesting;

    /// <summary>Expands a file's root node. What it takes as parameters is removed from the arguments.</summary>
    public Data ExpandFile(Data root, OrderedDictionary<string, Data> arguments)
    {
        var scope = new Scope(_screen);
        // Parameters are set in order, so a fallback may use an earlier one: with "w: 100" and "h:
        // $w / 2", h becomes 50.
        foreach (var (name, fallback) in root["params"]?.AsMap ?? [])
            scope.Set(name, arguments.Remove(name, out var given) ? given : scope.Fill(fallback));

        // The parameters of the template that this one builds on are this one's too.
        var handedOn = new OrderedDictionary<string, Data>();
        var below = root;
        // Arguments meant for templates further down are set aside here, since those left in the
        // dictionary end up as keys of the node. The bound ends the walk when templates use each
        // other in a circle; ExpandUsed then reports it.
        for (var i = 0; i < Templates.MaxNesting && below["use"] is { } use; i++)
        {
            below = FindUsed(scope.Fill(use)).Written;
            foreach (var name in (below["params"]?.AsMap ?? []).Keys)
            {
                if (arguments.Remove(name, out var given))
                    handedOn[name] = given;
            }
        }

        return Expand(root.With("params", null), scope, handedOn);
    }

    private static Template FindUsed(Data use) =>
        Templates.Find(Templates.PathOfUsed(use.AsText))
        ?? throw use.Error($"there is no template '{use.Text}'");

    private static Data Merge(Data below, Data above)
    {
        // Maps are merged key by key, while a text or a list is replaced whole: {a: 1, b: 2} under
        // {b: 3} gives {a: 1, b: 3}.
        if (below.Map is null || above.Map is null)
            return above;

        foreach (var (key, value) in above.Map)
            below = below.With(key, below[key] is { } old ? Merge(old, value) : value);
        return below;
    }

    /// <summary>Lays a node's keys over those of the node it builds on. Bindings and children add up.</summary>
    private static Data Overlay(Data node, Data changes)
    {
        // Children go to the first node with a true "slot", or to the node itself if there is
        // none. They are taken out of the changes below, as Merge would replace the list instead
        // of adding to it.
        if (changes["children"] is { } children)
            node = Change(node, inner => inner["slot"] is { IsTrue: true }, slot => Adopt(slot, children))
                ?? Adopt(node, children);
        if (changes["bind"] is { } more && node["bind"] is { } bound)
            changes = changes.With("bind", more.WithList([.. bound.AsList, .. more.AsList]));
        return Merge(node, changes.With("children", null)) with { At = changes.At };
    }

    // A template that brings a slot of its own passes its users' children on to that one.
    private static Data Adopt(Data parent, Data children)
    {
        // Change serves as a search here: it returns null when no node in the child's tree has a
        // "slot".
        var hasSlot =
            children.AsList.Any(child => Change(child, inner => inner["slot"] is not null, same => same) is not null);
        return (hasSlot ? parent.With("slot", null) : parent)
            .With("children", children.WithList([.. parent["children"]?.AsList ?? [], .. children.AsList]));
    }

    /// <summary>
    /// A copy of the tree with its first matching node changed, shallow ones first; null if none matches.
    /// </summary>
    private static Data? Change(Data node, Func<Data, bool> matches, Func<Data, Data> change)
    {
        if (matches(node))
            return change(node);

        var children = node["children"]?.AsList.ToList() ?? [];
        // The sort is stable and puts matching children first, so a direct match beats one nested
        // in an earlier sibling, while indexes still point into the unsorted list.
        foreach (var i in Enumerable.Range(0, children.Count).OrderByDescending(i => matches(children[i])))
        {
            if (Change(children[i], matches, change) is not { } changed)
                continue;

            children[i] = changed;
            return node.With("children", node.WithList(children));
        }

        return null;
    }

    // What is added to a part must not catch the children that are meant for the template's own slot.
    private static Data WithoutInnerSlots(Data node) => node["children"] is { } children
        ? node.With(
            "children", children.WithList(children.AsList.Select(child => WithoutInnerSlots(child.With("slot", null)))))
        : node;

    /// <summary>
    /// A missing condition holds, and so does a list or a map. "not $open" cuts off four
    /// characters, fills the rest and turns the result round.
    /// </summary>
    private static bool Holds(Data? condition, Scope scope) =>
        condition?.Text is not { } text
        || (text.StartsWith("not ") ? !scope.Fill(condition.WithText(text[4..])).IsTrue : scope.Fill(condition).IsTrue);

    private Data Expand(Data node, Scope scope, OrderedDictionary<string, Data>? handedOn = null)
    {
        var own = new OrderedDictionary<string, Data>();
        // A value that is a map may carry its own "when", which decides whether the key stays and
        // is then removed.
        foreach (var (key, value) in node.AsMap)
        {
            if (key == "children")
                own[key] = value.WithList(value.AsList.SelectMany(child => ExpandChild(child, scope)));
            else if (key is not ("when" or "each" or "parts") && Holds(value["when"], scope))
                own[key] = scope.Fill(value.Map is null ? value : value.With("when", null));
        }

        // Values from the user replace what this file passes down: if it says "w: 100" to its base
        // and was given w as 200, the base gets 200.
        foreach (var (name, value) in handedOn ?? [])
            own[name] = value;

        // The result shares the dictionary, so "use" and the parameters that ExpandFile removes
        // from it below vanish from the result too.
        var result = new Data(node.At) { Map = own };
        if (!own.Remove("use", out var use))
            return node["parts"] is { } stray ? throw stray.Error("'parts' goes with 'use'") : result;

        var used = ExpandUsed(use, own);
        // Parts are expanded in this node's scope, not the template's, so they can use the names
        // known here.
        foreach (var (name, part) in node["parts"]?.AsMap ?? [])
        {
            var changes = WithoutInnerSlots(Expand(part, scope));
            used = Change(used, inner => inner["name"]?.Text == name, inner => Overlay(inner, changes))
                ?? throw part.Error($"there is no part named '{name}'");
        }

        return Overlay(used, result);
    }

    private IEnumerable<Data> ExpandChild(Data child, Scope scope)
    {
        // "when" waits until "each" is unrolled, so it can drop single copies by $i or $item. A
        // count of 3 gives the items 0, 1 and 2.
        if (child["each"] is not { } each)
            return Holds(child["when"], scope) ? [Expand(child, scope)] : [];

        each = scope.Fill(each);
        var items = int.TryParse(each.Text, out var count)
            ? Enumerable.Range(0, count).Select(i => each.WithText($"{i}"))
            : each.AsList;
        return items.SelectMany((item, index) =>
        {
            var inner = new Scope(scope);
            inner.Set("i", index);
            inner.Set("item", item);
            // The entries of a map item become names themselves, and may replace "i" and "item".
            foreach (var (name, value) in item.Map ?? [])
                inner.Set(name, value);
            return ExpandChild(child.With("each", null), inner);
        });
    }

    private Data ExpandUsed(Data use, OrderedDictionary<string, Data> arguments)
    {
        var used = FindUsed(use);
        // Counts uses that are open inside one another, and falls again afterwards, so that many
        // uses side by side do not add up.
        if (++_nesting > Templates.MaxNesting)
            throw use.Error($"'{use.Text}' uses itself");

        var node = ExpandFile(used.Written, arguments);
        _nesting--;
        // A template without a name gets its file's, under which "parts" can find it.
        return node["name"] is null ? node.With("name", use.WithText(used.Name)) : node;
    }
}
