namespace BloomDrop.Game;

/// <summary>Notices the coin that rests on a clay block.</summary>
public sealed class ClayBlockCoinDetector : Component, ITriggerStay
{
    public Node? coinOnTop;

    public void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag == TrailTags.kCOIN)
            coinOnTop = other.Node;
    }
}
