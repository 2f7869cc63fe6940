namespace BloomDrop.Game;

// Shell.
/// <summary>Drags and zooms the lobby's camera.</summary>
public sealed class LobbyCameraController : SingletonGameObject<LobbyCameraController>
{
    public bool IsDragEnable { get; set; } = true;
}
