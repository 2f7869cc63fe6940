using System.Reflection;

namespace BloomDrop.Engine;

/// <summary>
/// A handler that a template names, as "Method" or "Method(argument)", on the nearest script that has it.
/// </summary>
internal sealed class NamedCall(Component script, MethodInfo method, object?[] arguments, bool takesValue)
{
    public string Name => method.Name;

    /// <summary>Whether it wants the signal's value.</summary>
    public bool TakesValue => takesValue;

    /// <summary>
    /// With no argument written, a method with a parameter gets the signal's value if that fits, or else the sender:
    /// its node or one of its components.
    /// </summary>
    public static NamedCall Resolve(Data call, Node sender, Type? valueType)
    {
        var pieces = call.AsText.TrimEnd(')').Split('(', 2);
        var argument = pieces is [_, { Length: > 0 } text] ? call.WithText(text) : null;
        foreach (var (script, method) in Candidates(sender, pieces[0]))
        {
            var parameters = method.GetParameters();
            if (parameters.Length == 0 && argument is null)
                return new NamedCall(script, method, [], takesValue: false);
            if (parameters is not [{ ParameterType: var type }])
                continue;

            if (argument is not null)
                return new NamedCall(script, method, [Values.Read(argument, type, sender)], takesValue: false);
            if (type == valueType)
                return new NamedCall(script, method, [], takesValue: true);
            if (Values.IsSceneType(type))
                return new NamedCall(script, method, [Values.PartOf(sender, type, call)], takesValue: false);
        }

        throw call.WiringError($"no script here has a method that fits '{call.Text}'");
    }

    public void Invoke() => Call(arguments);

    public void Invoke<T>(T value) => Call([value]);

    private static IEnumerable<(Component, MethodInfo)> Candidates(Node? node, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (; node is not null; node = node.Parent)
        {
            foreach (var script in node.Components.Where(Builder.IsScript))
            {
                foreach (var method in script.GetType().GetMember(name, MemberTypes.Method, flags))
                    yield return (script, (MethodInfo)method);
            }
        }
    }

    private void Call(object?[] values)
    {
        // An async handler has nobody else to report its exception.
        if (method.Invoke(script, BindingFlags.DoNotWrapExceptions, null, values, null) is Task task)
            Component.Run(() => task);
    }
}
