namespace BloomDrop.Game;

// Shell.
/// <summary>Sends requests.</summary>
public sealed partial class NetworkManager : SingletonGameObject<NetworkManager>
{
}
