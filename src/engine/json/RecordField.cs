using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace BloomDrop.Engine;

/// <summary>A field of a plain record together with its JSON key.</summary>
public sealed record RecordField(string Key, FieldInfo Info)
{
    private const BindingFlags OwnFields = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, RecordField[]> Cache = new();

    /// <summary>The fields that travel, in declaration order with those of the base class first.</summary>
    public static RecordField[] Of(Type type) => Cache.GetOrAdd(type, Find);

    private static RecordField[] Find(Type type)
    {
        var inherited = type.BaseType is { } baseType ? Of(baseType) : [];
        var own = type.GetFields(OwnFields)
            .Where(Travels)
            .OrderBy(field => field.MetadataToken)
            .Select(field => new RecordField(type.IsValueType ? field.Name.ToLowerInvariant() : field.Name, field));
        return [.. inherited, .. own];
    }

    private static bool Travels(FieldInfo field) =>
        !field.IsDefined(typeof(NonSerializedAttribute)) && !field.FieldType.IsAssignableTo(typeof(IDictionary));
}
