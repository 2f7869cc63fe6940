namespace BloomDrop.Game;

/// <summary>The furniture of William's workshop, in one of five layouts.</summary>
public sealed class WilliamDesk : GimmickPiece
{
    public const int kDESK_COUNT = 5;

    private Node m_RootOfDesk1 = null!;
    private Node m_RootOfDesk2 = null!;
    private Node m_RootOfDesk3 = null!;
    private Node m_RootOfDesk4 = null!;
    private Node m_RootOfDesk5 = null!;

    /// <summary>From 1; any other number shows no desk.</summary>
    public int DeskIndex { get; private set; }

    public override void UpdateUI(GimmickEnvironmentData data)
    {
        DeskIndex = data.GetIValue(GimmickValueData.kTYPE.Index);
        Node[] roots = [m_RootOfDesk1, m_RootOfDesk2, m_RootOfDesk3, m_RootOfDesk4, m_RootOfDesk5];
        foreach (var (i, root) in roots.Index())
            root.SetActive(i + 1 == DeskIndex);
        Show();
    }
}
