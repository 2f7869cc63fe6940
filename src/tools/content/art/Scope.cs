using System.Collections.Immutable;
using System.Xml.Linq;

namespace BloomDrop.Content;

/// <summary>One use of some markup: the values that it sees, and what fills its slot.</summary>
/// <param name="Instance">Added to the markup's ids, so that two uses of a part do not share a gradient.</param>
internal sealed record Scope(
    Drawing Drawing,
    Markup Markup,
    int Instance,
    ImmutableDictionary<string, string> Values,
    (XElement Content, Scope Scope)? Slot = null)
{
    public Scope With(string name, string value) => this with { Values = Values.SetItem(name, value) };
}
