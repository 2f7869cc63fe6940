namespace BloomDrop.Backend;

/// <summary>Marks a <c>static void (World)</c> method that runs at every start of the backend. Keep it quick.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnStartAttribute : Attribute;
