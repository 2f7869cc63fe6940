namespace BloomDrop.Game;

/// <summary>One of the four on-screen buttons, held by a finger or by one of its keys.</summary>
public sealed class BrambleTrailPackButton : Component
{
    private TouchArea m_TouchArea = null!;
    private Node m_Raised = null!;
    private Node m_Sunken = null!;
    private List<Key> m_Keys = [];

    public bool IsPress => m_TouchArea.IsPressed || m_Keys.Exists(Input.IsDown);

    protected override void OnUpdate()
    {
        m_Raised.SetActive(!IsPress);
        m_Sunken.SetActive(IsPress);
    }
}
