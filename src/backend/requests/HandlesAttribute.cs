namespace BloomDrop.Backend;

/// <summary>Marks the <c>static void (Request)</c> method that serves one kind of request.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HandlesAttribute(string function, string type) : Attribute
{
    public string Function => function;

    public string Type => type;

    /// <summary>
    /// Reports the end of a game or story. It is served even if a new season or a maintenance began meanwhile, so
    /// that the player loses nothing.
    /// </summary>
    public bool EndsPlay { get; init; }

    internal bool IsSignIn => (function, type) is (Api.kAPI_NAME_USER, Api.kAPI_TYPE_USER_GET);
}
