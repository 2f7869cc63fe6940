/*
 * Builds the node tree of a copy and reads the keys written on each node. AddNode works from
 * parent to child, and hands the keys that name components to AddComponent before ApplyKey sees
 * the rest. Simple properties of a node are set at once, while values that may refer to nodes not
 * yet made go into _settings, which Build works off once the tree stands. Each key runs through
 * Try, so that a TemplateException in one leaves the others to be read.
 */
namespace BloomDrop.Engine;

internal sealed partial class Builder
{
    private Node AddNode(Data data, Node? parent)
    {
        // The root starts inactive whatever its data says; Finish reads its "active" later.
        // Children take theirs now, true when unwritten.
        var isActive = parent is not null && (data["active"]?.IsTrue ?? true);
        var node = new Node(data["name"]?.AsText ?? data["script"]?.Text ?? "", parent, isActive);
        _nodes.Add((node, data));

        // Components come first, since "size" and "tap" must find the widget and the button that they speak of.
        foreach (var (key, value) in data.AsMap.Where(entry => NamesComponent(entry.Key)))
            Try(() => AddComponent(node, key, value, data));
        foreach (var (key, value) in data.AsMap.Where(entry => !NamesComponent(entry.Key)))
            Try(() => ApplyKey(node, key, value, data));
        foreach (var child in data["children"]?.AsList ?? [])
            AddNode(child, node);
        return node;
    }

    private static bool NamesComponent(string key) =>
        char.IsUpper(key[0]) || key is "script" or "sprite" or "picture";

    /// <summary>
    /// A component of a derived type counts too, so two keys that fit one component fill that one
    /// instead of adding a second.
    /// </summary>
    private static Component Ensure(Node node, Type type) =>
        node.Components.FirstOrDefault(type.IsInstanceOfType) ?? node.Add(type);

    private void AddComponent(Node node, string key, Data value, Data data)
    {
        switch (key)
        {
            case "script":
                SetAll(Ensure(node, Templates.ComponentNamed(value.AsText, value)), data["fields"]);
                break;
            case "sprite":
                // At once, so that a button's state sprites and a lone width find the picture.
                node.GetOrAdd<Sprite>().SpriteName = value.AsText;
                // Queued as well, so that Set marks the member as filled and Inspect can find
                // where it was written.
                _settings.Add((node.GetOrAdd<Sprite>(), nameof(Sprite.SpriteName), value));
                break;
            case "picture":
                node.GetOrAdd<Texture>().Picture = value.AsText.Length == 0 ? null : Values.ToPicture(value);
                break;
            default:
                SetAll(Ensure(node, Templates.ComponentNamed(key, value)), value);
                break;
        }
    }

    private void SetAll(Component component, Data? values)
    {
        foreach (var (name, value) in values?.AsMap ?? [])
            _settings.Add((component, name, value));
    }

    private void ApplyKey(Node node, string key, Data value, Data data)
    {
        switch (key)
        {
            case "at": node.LocalPosition = Values.ToVector(value); break;
            case "scale": node.LocalScale = Values.ToVector(value); break;
            case "turn": node.LocalRotation = Values.ToFloat(value); break;
            case "alpha": node.Alpha = Values.ToFloat(value); break;
            case "tint": node.Tint = Values.ToColor(value); break;
            case "order": node.Order = (int)Values.ToFloat(value); break;
            // A name among the theme's layers wins, and other text is read as a number; "depth"
            // below takes theme names only.
            case "layer": node.Layer = (int)Values.ToFloat(Templates.Themed("layers", value.AsText) ?? value); break;
            case "tag": node.Tag = value.AsText; break;
            case "clip": node.GetOrAdd<Panel>().ClipSize = Values.ToVector(value); break;
            case "clips": node.GetOrAdd<ClipPlayer>(); break;
            // The key itself serves as the member name, since Member.Find ignores case.
            case "size" or "width" or "height" or "pivot" or "color" or "fit":
                _settings.Add((node.Widget ?? node.Add<Area>(), key, value));
                break;
            case "depth":
                var depth = Templates.Themed("depths", value.AsText)
                    ?? throw value.Error($"there is no depth '{value.Text}'");
                node.GetOrAdd<Panel>().Depth = (int)Values.ToFloat(depth);
                break;
            case "tap":
                _settings.Add((node.TouchArea ?? node.Add<Button>(), nameof(TouchArea.OnClick), value));
                break;
            case "touch":
                // With "tap" written too, a Button is made here, which "tap" then finds as the
                // node's touch area, whichever of the two keys comes first.
                var area = node.TouchArea ?? (data["tap"] is null ? node.Add<TouchArea>() : node.Add<Button>());
                area.Size = value.Text == "true" ? Vector2.Zero : Values.ToVector(value);
                break;
            // These keys set nothing here. "fields" belongs to "script"; on a node without one it
            // reaches the default case and is reported as unknown.
            case "fields" when data["script"] is not null:
            case "name" or "active" or "children" or "bind" or "slot":
                break;
            default:
                throw value.Error($"unknown key '{key}'");
        }
    }
}
