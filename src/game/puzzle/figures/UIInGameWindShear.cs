namespace BloomDrop.Game;

/// <summary>A fan: a solid housing, and a draught that blows along the figure's up.</summary>
public sealed class UIInGameWindShear : UIBaseInGameFigure, ITriggerStay
{
    private BoxCollider m_ColliderOfArea = null!;
    private BoxCollider m_ColliderOfBox = null!;

    /// <summary>One for each picture.</summary>
    private List<Particles> m_RootOfParticles = [];

    public void OnTriggerStay(Collider other)
    {
        other.Node.Get<WindShearCollider>()?.WindShear(Up, m_Data.VALUE);

        // In the eraser fever the ball's own outline catches the wind too.
        if (InGameManager.Instance.IsFever(kITEM.InGameMagicalEraser))
            UIBaseInGameBall.Of(other)?.WindShear(Up, m_Data.VALUE);
    }

    protected override void UpdateTexture()
    {
        m_Texture!.Picture = LoadPicture(m_Data.TYPE, m_Data.IMAGE);
        m_Texture.Size = m_Texture.Picture?.Size ?? default;
        foreach (var (image, draught) in m_RootOfParticles.Index())
        {
            draught.Node.SetActive(image == m_Data.IMAGE);
            draught.Width = m_Data.WIDTH;
            draught.Life = new Vector2(m_Data.HEIGHT / draught.Speed.Y);
        }
    }

    protected override void UpdateCollider()
    {
        var housing = m_Texture!.Size;
        m_ColliderOfArea.Size = m_Data.Size;
        m_ColliderOfArea.Offset = new Vector2(0, (m_Data.HEIGHT - housing.Y) / 2);
        m_ColliderOfBox.Size = housing;
    }
}
