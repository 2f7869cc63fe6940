namespace BloomDrop.Game;

/// <summary>Anything that lives in a level. Places and speeds are in tiles, from the map's lower left.</summary>
public abstract class TrailObject : Component
{
    public const float kTILE = 48;

    private LevelManager? m_Level;
    private Body? m_Body;

    public Vector2 Place
    {
        get => PlaceOf(Node);
        set => Node.Position = t_LevelManager.Node.ToWorld(value * kTILE);
    }

    protected LevelManager t_LevelManager => m_Level ??= Node.GetInParents<LevelManager>()!;
    protected Bramble bramble => t_LevelManager.bramble;
    protected Body m_Rigidbody2D => m_Body ??= Node.Get<Body>()!;

    /// <summary>How far away the hero is, sideways.</summary>
    protected float DistanceToHero => MathF.Abs(bramble.Place.X - Place.X);

    protected bool IsOnScreen => t_LevelManager.Sees(Node);

    /// <summary>1 when looking right, as all the pictures do, and -1 when looking left.</summary>
    public float Facing
    {
        get => Node.LocalScale.X;
        set => Node.LocalScale = new Vector2(MathF.Sign(value), 1);
    }

    protected float VelocityX
    {
        get => m_Rigidbody2D.Velocity.X;
        set => m_Rigidbody2D.Velocity = m_Rigidbody2D.Velocity with { X = value };
    }

    protected float VelocityY
    {
        get => m_Rigidbody2D.Velocity.Y;
        set => m_Rigidbody2D.Velocity = m_Rigidbody2D.Velocity with { Y = value };
    }

    protected static bool IsSideways(Contact contact) => contact.Normal.Y == 0;

    /// <summary>Takes an object out of play at once, so that it reports no second touch in this step.</summary>
    protected static void Discard(Node node)
    {
        node.GetInChildren<MovingPlatformObjectDetector>()?.ReleaseAll();
        node.SetActive(false);
        node.Destroy();
    }

    protected Vector2 PlaceOf(Node node) => t_LevelManager.Node.ToLocal(node.Position) / kTILE;

    protected Node Spawn(Template template, Vector2 place) => t_LevelManager.Spawn(template, place);

    protected void Play(AudioClip? clip) => t_LevelManager.soundSource.PlayOneShot(clip);

    /// <summary>Moves a node one step up or down; false, and no move, once it has reached the stop.</summary>
    protected bool StepTowards(Node node, Node stop, float stepY)
    {
        if ((PlaceOf(stop).Y - PlaceOf(node).Y) * stepY <= 0)
            return false;

        node.Y += stepY * kTILE;
        return true;
    }

    /// <summary>Runs before each step of the level's physics.</summary>
    protected virtual void OnStep() { }

    /// <summary>Overrides call this first.</summary>
    protected override void OnStart() => t_LevelManager.World.Stepping += Step;

    protected override void OnDestroy() => m_Level?.World.Stepping -= Step;

    private void Step()
    {
        if (IsLive)
            OnStep();
    }
}
