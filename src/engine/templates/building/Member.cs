using System.Reflection;

namespace BloomDrop.Engine;

/// <summary>A field or property that a template may fill. Names match whatever their case.</summary>
internal sealed class Member
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, Dictionary<string, Member>> Known = [];

    private readonly MemberInfo _info;

    private Member(MemberInfo info, Type type) => (_info, Type) = (info, type);

    public string Name => _info.Name;
    public Type Type { get; }

    /// <summary>The type of the items, when this is a list or an array.</summary>
    public Type? ItemType => Values.ItemTypeOf(Type);

    /// <summary>A field for a node or component that is not declared nullable, and so must be bound.</summary>
    public bool IsRequired => _info is FieldInfo info
        && (Values.IsSceneType(Type) || Type == typeof(Template))
        && new NullabilityInfoContext().Create(info).ReadState == NullabilityState.NotNull;

    public static Dictionary<string, Member> AllOf(Type type)
    {
        if (Known.TryGetValue(type, out var members))
            return members;

        members = new Dictionary<string, Member>(StringComparer.OrdinalIgnoreCase);
        foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            if (property.SetMethod is { IsPublic: true } || property.PropertyType.IsAssignableTo(typeof(Signal)))
                members.TryAdd(property.Name, new Member(property, property.PropertyType));
        }

        // The engine's own classes show templates only their public face; scripts show all their fields.
        for (var owner = type; owner is not null && owner.Assembly != typeof(Member).Assembly; owner = owner.BaseType)
        {
            foreach (var field in owner.GetFields(Own).Where(field => !field.Name.StartsWith('<')))
                members.TryAdd(field.Name, new Member(field, field.FieldType));
        }

        return Known[type] = members;
    }

    public static Member? Find(object owner, string name) => AllOf(owner.GetType()).GetValueOrDefault(name);

    public object? Get(object owner) =>
        _info is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)_info).GetValue(owner);

    public void Set(object owner, object? value)
    {
        if (_info is FieldInfo field)
            field.SetValue(owner, value);
        else
            ((PropertyInfo)_info).SetValue(owner, value);
    }
}
