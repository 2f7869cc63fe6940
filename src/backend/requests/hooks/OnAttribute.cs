namespace BloomDrop.Backend;

/// <summary>Marks a <c>static void (Player)</c> method that runs at a moment. A hook must not refuse.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class OnAttribute(Moment moment) : Attribute
{
    public Moment Moment => moment;
}
