namespace BloomDrop.Game;

// Shell.
/// <summary>Signs the player in.</summary>
public sealed class IdentityManager : SingletonGameObject<IdentityManager>
{
    public string GetUUID() => "";
}
