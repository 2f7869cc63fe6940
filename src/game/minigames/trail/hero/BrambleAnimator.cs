/*
 * Works out three clip names each frame from flags that others, such as Bramble and LevelManager,
 * set on it, and gives each name to a player of its own, so that outfit, pose and effect combine
 * freely. In each choice the first matching case wins, which makes the order of cases a ranking:
 * dying beats everything in outfit and pose. The same update fits the collider to the size.
 */
namespace BloomDrop.Game;

/// <summary>Turns the hero's state into his looks: an outfit, a pose and an effect, each a clip of its own.</summary>
public sealed class BrambleAnimator : Component
{
    private const float kSTROLL_SPEED = 5;
    private const float kSLOWEST_STRIDE = 0.6f;

    public int brambleSize;
    public float absSpeed;
    public bool isSkidding;
    public bool isJumping;
    public bool isFallingNotFromJump;
    public bool isCrouching;
    public bool climbGoalRope;
    public bool respawn;
    public bool isPoweringUp;
    public bool isPoweringDown;
    public bool isInvinciblePowerdown;
    public bool isInvincibleGlowseed;

    private ClipPlayer m_Outfit = null!;
    private ClipPlayer m_Pose = null!;
    private ClipPlayer m_Effect = null!;
    private BoxCollider m_Collider = null!;
    private Vector2 m_SmallSize;
    private Vector2 m_BigSize;

    private string Outfit => this switch
    {
        { respawn: true } => "dazed",
        { brambleSize: Bramble.kSIZE_EMBER } => "ember",
        { brambleSize: Bramble.kSIZE_BIG } => "big",
        _ => "small",
    };

    private string Pose => this switch
    {
        { respawn: true } => "tumble",
        { climbGoalRope: true } => "climb",
        { isCrouching: true } => "crouch",
        { isJumping: true } or { isFallingNotFromJump: true } => "leap",
        { isSkidding: true } => "skid",
        { absSpeed: > 0 } => "run",
        _ => "idle",
    };

    /// <summary>
    /// Growing and shrinking outrank both kinds of invincibility, so a glowing hero who grows shows
    /// the growth first.
    /// </summary>
    private string Effect => this switch
    {
        { isPoweringUp: true } => "grow",
        { isPoweringDown: true } => "shrink",
        { isInvincibleGlowseed: true } => "glow",
        { isInvinciblePowerdown: true } => "flicker",
        _ => "plain",
    };

    protected override void OnUpdate()
    {
        Switch(m_Outfit, Outfit);
        Switch(m_Pose, Pose);
        Switch(m_Effect, Effect);
        // Strides keep pace with the speed: 5 plays at 1, 2 would give 0.4 and is raised to 0.6.
        m_Pose.Find("run")!.Speed = MathF.Max(absSpeed / kSTROLL_SPEED, kSLOWEST_STRIDE);

        m_Collider.Size = brambleSize == Bramble.kSIZE_SMALL ? m_SmallSize : m_BigSize;
        // Half the height keeps the collider's bottom at the node's origin, so a change of size
        // leaves his feet in place.
        m_Collider.Offset = new Vector2(0, m_Collider.Size.Y / 2);
    }

    private static void Switch(ClipPlayer player, string clip)
    {
        // Asks for a clip only when it changes, so that a running one is left to play on.
        if (player.Current?.Name != clip)
            player.Play(clip);
    }
}
