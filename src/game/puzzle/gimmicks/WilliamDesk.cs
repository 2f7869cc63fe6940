namespace BloomDrop.Game;

/// <summary>The furniture of William's workshop, in one of five layouts.</summary>
public sealed class WilliamDesk : GimmickPiece
{
    public const int kDESK_COUNT = 5;

    private List<Node> m_RootsOfDesk = [];

    /// <summary>From 1; any other number shows no desk.</summary>
    public int DeskIndex { get; private set; }

    public override void UpdateUI(GimmickEnvironmentData data)
    {
        DeskIndex = data.GetIValue(GimmickValueData.kTYPE.Index);
        foreach (var (i, root) in m_RootsOfDesk.Index())
            root.SetActive(i + 1 == DeskIndex);
        Show();
    }
}
