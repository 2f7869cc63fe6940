/*
 * Converts template data to the type that a member or a handler's parameter asks for. Read picks
 * the conversion by type and calls itself for the items of lists and the members of records, so
 * nested data needs nothing more. Names are resolved on the way: colours through the theme, nodes
 * from the user outwards, and pictures, sounds and templates among the assets. Data that does not
 * fit throws an error made from that same data, which Builder catches for each key.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace BloomDrop.Engine;

/// <summary>Turns what a template says into values of the types that fields and handlers want.</summary>
internal static class Values
{
    public static bool IsSceneType(Type type) => type == typeof(Node) || type.IsAssignableTo(typeof(Component));

    /// <summary>
    /// Only arrays and List itself count; for other collections, and for strings, the answer is
    /// null.
    /// </summary>
    public static Type? ItemTypeOf(Type type) => type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    /// <param name="user">The node from which names of other nodes are looked up.</param>
    public static object? Read(Data data, Type type, Node user)
    {
        // A nullable type is read as the type within, so a "float?" takes the same text as a
        // float.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
            return data.AsText;
        if (type == typeof(bool))
            return data.IsTrue;
        // Bool is primitive too and so had to be handled above. The conversion to a whole number
        // rounds, with halves going to the even one: 2.5 gives 2 for an int.
        if (type.IsPrimitive)
            return Convert.ChangeType(ToNumber(data), type, CultureInfo.InvariantCulture);
        if (type.IsEnum)
            return ToEnum(data, type);
        if (type == typeof(Vector2))
            return ToVector(data);
        if (type == typeof(Color))
            return ToColor(data);
        // Written as place and size but stored as two corners: [10, 20, 30, 40] becomes (10, 20)
        // and (40, 60).
        if (type == typeof(Rect) && data.AsList is [var x, var y, var width, var height])
            return new Rect(
                new(ToFloat(x), ToFloat(y)), new(ToFloat(x) + ToFloat(width), ToFloat(y) + ToFloat(height)));
        if (ItemTypeOf(type) is { } itemType)
            return ToList(type, data.AsList.Select(item => Read(item, itemType, user)));
        // Empty text clears a reference. This must come before the node lookup, where an empty
        // name would mean the user itself.
        if (data.Text == "")
            return null;
        if (IsSceneType(type))
            return PartOf(FindNode(data, user), type, data);
        // ToAsset gives null only for types that are no assets, and throws for an asset that is
        // missing, so a wrong name never ends up being read as a record.
        return ToAsset(data, type) ?? ToRecord(data, type, user);
    }

    public static float ToFloat(Data data) => (float)ToNumber(data);

    public static Vector2 ToVector(Data data)
    {
        if (data.List is [var x, var y])
            return new Vector2(ToFloat(x), ToFloat(y));

        const BindingFlags flags = BindingFlags.Public | BindingFlags.Static | BindingFlags.IgnoreCase;
        // Tried in turn: a pair, the name of a Pivot property in whatever case, and a single
        // number for both axes, so that 3 gives (3, 3).
        var text = data.Text ?? throw data.Error("two numbers are expected here");
        return typeof(Pivot).GetProperty(text, flags)?.GetValue(null) as Vector2? ?? new Vector2(ToFloat(data));
    }

    /// <summary>
    /// The theme is asked first, so its name wins over a colour that could be parsed from the same
    /// text.
    /// </summary>
    public static Color ToColor(Data data) =>
        Color.TryParse((Templates.Themed("colors", data.AsText) ?? data).AsText, out var color)
            ? color
            : throw data.Error($"there is no colour '{data.Text}'");

    public static object ToEnum(Data data, Type type) =>
        Enum.TryParse(type, data.AsText, ignoreCase: true, out var value)
            ? value
            : throw data.Error($"'{data.Text}' is none of {string.Join(", ", Enum.GetNames(type))}");

    /// <summary>
    /// The name is tried as written and then below "Atlas/", so a picture there can be named
    /// without its folder.
    /// </summary>
    public static Picture ToPicture(Data data) =>
        Assets.FindPicture(data.AsText)
        ?? Assets.FindPicture($"Atlas/{data.Text}")
        ?? throw data.Error($"there is no picture '{data.Text}'");

    public static object ToList(Type type, IEnumerable<object?> items)
    {
        var values = items.ToArray();
        // The array has the exact item type, since the copy casts each object to it and the List
        // constructor needs a sequence of that type.
        var array = Array.CreateInstance(ItemTypeOf(type)!, values.Length);
        Array.Copy(values, array, values.Length);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, array)!;
    }

    /// <summary>The node itself, or its component of that type, or else the first such below it.</summary>
    public static object PartOf(Node node, Type type, Data user) => type == typeof(Node)
        ? node
        : node.Components.FirstOrDefault(type.IsInstanceOfType)
            ?? node.GetAllInChildren<Component>().Find(type.IsInstanceOfType)
            ?? throw user.Error($"'{node.Name}' has no {type.Name}");

    /// <summary>Looks below the user first, then ever wider. "." is the user itself.</summary>
    public static Node FindNode(Data name, Node user)
    {
        if (name.AsText is "." or "")
            return user;

        // Each step searches below the node before comparing its own name, then moves to the
        // parent. Of two nodes with the same name, the one in the smaller surrounding branch is
        // found. While Build runs, the copy has no parent, so the search ends at its root.
        for (var node = user; node is not null; node = node.Parent)
        {
            if ((node.Find(name.AsText) ?? (node.Name == name.Text ? node : null)) is { } found)
                return found;
        }

        throw name.Error($"there is no node named '{name.Text}'");
    }

    /// <summary>
    /// Parsing is invariant, so "0.5" reads alike on every system; text that is no plain number is
    /// evaluated as arithmetic.
    /// </summary>
    private static double ToNumber(Data data) =>
        double.TryParse(data.AsText, CultureInfo.InvariantCulture, out var number)
            ? number
            : Arithmetic.Evaluate(data.AsText) ?? throw data.Error($"'{data.Text}' is not a number");

    private static object? ToAsset(Data data, Type type)
    {
        if (type == typeof(Picture))
            return ToPicture(data);
        if (type == typeof(Atlas))
            return new Atlas(data.AsText);
        if (type == typeof(Template))
            return Templates.Find(data.AsText) ?? throw data.Error($"there is no template '{data.Text}'");
        if (type != typeof(AudioClip))
            return null;

        // If both files exist, the .wav is taken.
        return Assets.Find<AudioClip>($"Sound/{data.AsText}.wav")
            ?? Assets.Find<AudioClip>($"Sound/{data.Text}.ogg")
            ?? throw data.Error($"there is no sound '{data.Text}'");
    }

    private static object ToRecord(Data data, Type type, Node user)
    {
        var fields = data.Map ?? throw data.Error($"this is no {type.Name}");
        // Held as an object, so that a struct stays in one box and each member set below lands in
        // it. Members that the data leaves out keep what the constructor gave them.
        var record = Activator.CreateInstance(type)!;
        foreach (var (name, value) in fields)
        {
            var member = Member.Find(record, name) ?? throw value.Error($"{type.Name} has no '{name}'");
            member.Set(record, Read(value, member.Type, user));
        }

        return record;
    }
}
