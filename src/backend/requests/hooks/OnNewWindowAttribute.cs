namespace BloomDrop.Backend;

/// <summary>
/// Marks a <c>static void (Player, ContentWindow previous)</c> method that runs when a player first meets another
/// window of a kind of content, or its absence. For a new player the previous one is <see cref="ContentWindow.None"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class OnNewWindowAttribute(ContentKind kind) : Attribute
{
    public ContentKind Kind => kind;
}
