namespace BloomDrop.Game;

/// <summary>Tunes the shell game's levels. It changes only the table in memory, and saves nothing.</summary>
public sealed class UIShellGameEditor : QMLayer
{
    private readonly List<UIShellGameEditorSlot> m_ListOfSlot = [];
    private ScrollView m_ScrollView = null!;
    private Grid m_Grid = null!;

    private static List<ShellGameTableData> Levels => TableManager.Instance.GetShellGameTableDatas();

    // Never the top layer.
    public override void Initialization()
    {
        UpdateDepth();
        Pools.Create<UIShellGameEditorSlot>(Constants.kPREFAB_UI_INGAME_SHELL_GAME_EDITOR_SLOT);
        UpdateSlot();
    }

    public void OnTouchAddData()
    {
        Levels.Add(new ShellGameTableData { LEVEL = Levels.Count + 1 });
        AddSlot(Levels[^1]);
    }

    public void OnTouchRemoveData()
    {
        if (Levels.Count == 0)
            return;

        m_ListOfSlot[^1].DisposeObject();
        m_ListOfSlot.RemoveAt(m_ListOfSlot.Count - 1);
        Levels.RemoveAt(Levels.Count - 1);
    }

    /// <summary>Does nothing: good values are copied into the table's file by hand.</summary>
    public void OnTouchSave() { }

    public override void OnEscapeEvent() => Layers.Close<UIShellGameEditor>();

    public override void DisposeObject() => Pools.Dispose(m_ListOfSlot);

    private void UpdateSlot()
    {
        Levels.ForEach(AddSlot);
        m_ScrollView.ResetPosition();
    }

    private void AddSlot(ShellGameTableData data)
    {
        var slot = Pools.Show<UIShellGameEditorSlot>(m_Grid.Node);
        slot.UpdateUI(data);
        m_ListOfSlot.Add(slot);
        m_Grid.Reposition();
    }
}
