namespace BloomDrop.Game;

/// <summary>Carries a number that the template sets.</summary>
public sealed class IndexComponent : Component
{
    public int m_Index;

    public int GetIndex() => m_Index;
}
