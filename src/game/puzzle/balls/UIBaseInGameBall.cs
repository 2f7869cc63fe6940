namespace BloomDrop.Game;

/// <summary>
/// A numbered ball: a pooled piece of the play field, which also serves as a picture of itself on other screens.
/// Back in its pool it keeps its number and combo, which the merge that has just replaced it still reads.
/// </summary>
public abstract partial class UIBaseInGameBall : QMObject
{
    private const float kCOMBO_FALL_BACK_TIME = 1;

    private static readonly kSOUND_SFX[] kCOMBO_SOUNDS =
        [kSOUND_SFX.Combo2, kSOUND_SFX.Combo3, kSOUND_SFX.Combo4, kSOUND_SFX.Combo5, kSOUND_SFX.Combo6];

    /// <summary>Who is pleased when a ball of that number rises.</summary>
    private static readonly Dictionary<int, kCHARACTER> kADMIRERS = new()
    {
        [6] = kCHARACTER.Hi,
        [7] = kCHARACTER.Leo,
        [8] = kCHARACTER.Sol,
    };

    private readonly BloomDropComboData m_ComboData = new();

    /// <summary>On a node between the ball and its picture, so that clips never scale the collider.</summary>
    private ClipPlayer m_Animation = null!;
    private Action? m_EraseCallback;
    private bool m_IsErasing;
    private bool m_IsInfection;

    /// <summary>For a stone: the ball whose size it has.</summary>
    private int m_StoneIndex;

    public enum kANIMATION
    {
        MergeBall,
        EraseBall,
        SinkBall,
    }

    public int BallIndex { get; private set; }

    public int SkinIndex { get; private set; }

    /// <summary>Whether the player is aiming this ball.</summary>
    public bool Drag { get; set; }

    /// <summary>Whether this ball ended the game at the dead line.</summary>
    public bool Criminal { get; set; }

    public bool FellFloor { get; private set; }

    /// <summary>Whether it is one of the eleven buds, and no stone, burr or bomb.</summary>
    public bool IsOrdinary => BallIndex is >= Constants.kBALL_FIRST_INDEX and <= Constants.kBALL_LAST_INDEX;

    /// <summary>Whether it is a healthy bud with a next number.</summary>
    public bool CanLevelUp => IsOrdinary && !m_IsInfection
        && BallIndex != (Manager.IsReverse ? Constants.kBALL_FIRST_INDEX : Constants.kBALL_LAST_INDEX);

    private static InGameManager Manager => InGameManager.Instance;

    /// <summary>Makes the pools of both kinds, unless they exist.</summary>
    public static void CreatePools()
    {
        const int count = 10;
        Pools.Create<UIInGameCircleBall>(Constants.kPREFAB_UI_INGAME_CIRCLE_BALL, count);
        Pools.Create<UIInGamePolygonBall>(Constants.kPREFAB_UI_INGAME_POLYGON_BALL, count);
    }

    /// <summary>Takes a ball of the kind that this number needs in the player's skin; ready it next.</summary>
    public static UIBaseInGameBall Pop(int ballIndex, Node parent) => Pop(GetBallType(ballIndex), parent);

    public static UIBaseInGameBall Pop(BallSettingData.kTYPE type, Node parent) => type == BallSettingData.kTYPE.Polygon
        ? Pools.Pop<UIInGamePolygonBall>(parent)
        : Pools.Pop<UIInGameCircleBall>(parent);

    /// <summary>The collider kind of that number in the player's skin.</summary>
    public static BallSettingData.kTYPE GetBallType(int ballIndex) =>
        BallSetting.Instance.GetColliderType(ballIndex, GetPlayerSkin(ballIndex));

    /// <summary>The ball whose own outline that collider is.</summary>
    public static UIBaseInGameBall? Of(Collider collider) => collider.Node.Get<UIBaseInGameBall>();

    /// <summary>Readies the ball in the player's skin and costume, and shows it.</summary>
    /// <param name="isInit">True for a ball that the stage has placed, which lands in silence.</param>
    public void UpdateUI(int ballIndex, bool isInit, bool isShowAnimation)
    {
        BallIndex = ballIndex;
        SkinIndex = GetPlayerSkin(ballIndex);
        Drag = false;
        Criminal = false;
        FellFloor = false;
        m_IsErasing = false;
        m_IsInfection = false;
        m_IsCeilingLimit = false;
        m_IsPlayOneShotSFX = isInit;
        m_ShowedFallEffect = isInit;
        m_StoneIndex = 0;
        DisposeEffect();
        InitTextureColor();
        UpdateBall();
        UpdateCollider();
        CalcMinMaxArea();
        Show();
        if (isShowAnimation)
            m_Animation.Play(nameof(kANIMATION.MergeBall));
    }

    /// <summary>Readies the ball as a mere picture, which neither falls nor collides.</summary>
    public void ShowAsPicture(int ballIndex, float scale, bool isShowAnimation)
    {
        UpdateUI(ballIndex, isInit: false, isShowAnimation);
        UpdateScaleForUI(scale);
        SetRigidbodyType(BodyType.Static, gravity: 0);
    }

    /// <summary>Gives a stone the size of that ball. Other balls ignore it.</summary>
    public void UpdateStone(int stoneIndex)
    {
        if (BallIndex != Constants.kBALL_STONE_INDEX)
            return;

        m_StoneIndex = stoneIndex;
        if (BallSetting.Instance.GetBallSettingData(stoneIndex, SkinIndex) is { } setting)
        {
            UpdateScaleForUI(setting.SCALE * kSTONE_SCALE);
            UpdateStoneCollider(setting);
        }

        DisposeCostume();
        CalcMinMaxArea();
    }

    public void CopyBall(UIBaseInGameBall ball)
    {
        UpdateUI(ball.BallIndex, isInit: false, isShowAnimation: false);
        UpdateStone(ball.m_StoneIndex);
        if (ball.m_IsInfection)
            UpdateInfection();
        ball.CopyRigidbody(m_Rigidbody);
        EnableCollider();
    }

    public bool IsInfection() => m_IsInfection;

    public bool IsErasing() => m_IsErasing;

    public int GetCombo() => m_ComboData.COMBO;

    public void SetCombo(int combo) => m_ComboData.COMBO = combo;

    public BallSettingData.kTYPE GetBallType() => BallSetting.Instance.GetColliderType(BallIndex, SkinIndex);

    /// <summary>Moves on to the next number. It may be swapped for a ball of the other kind in the process.</summary>
    /// <param name="combo">The combo of the ball that it has absorbed.</param>
    public void LevelUp(int combo)
    {
        Manager.AddProceedCount(StageConditionData.GetMergeIndex(BallIndex), 1, Node);
        if (kADMIRERS.TryGetValue(BallIndex, out var admirer))
            Manager.AddFavorability(admirer);

        var previousType = GetBallType();
        BallIndex += Manager.IsReverse ? -1 : 1;
        SkinIndex = GetPlayerSkin(BallIndex);
        m_Animation.Play(nameof(kANIMATION.MergeBall));
        DisposeEffect();
        UpdateBall();
        UpdateCollider();

        var run = Math.Max(combo, m_ComboData.COMBO);
        m_ComboData.COMBO = run + 1;
        m_ComboData.TIME = 0;
        if (run > 0 && run <= kCOMBO_SOUNDS.Length)
            Sfx.Play(kCOMBO_SOUNDS[run - 1]);

        ShowMergeEffect();
        Manager.CheckBallType(this, previousType);
    }

    /// <summary>Shrinks away, calls back and returns to its pool.</summary>
    public void Eraser(Action? endCallback)
    {
        m_EraseCallback = endCallback;
        m_IsErasing = true;
        BallIndex = Constants.kBALL_EMPTY_INDEX;
        m_Animation.Play(nameof(kANIMATION.EraseBall));
        Sfx.Play(kSOUND_SFX.BombBall);
    }

    /// <summary>Dwindles into a portal, so that it is not seen to fall on beside its copy.</summary>
    public void Sink() => m_Animation.Play(nameof(kANIMATION.SinkBall));

    /// <summary>Called by the end of the erasing clip.</summary>
    public void EraserEffect()
    {
        Callback.RunOnce(ref m_EraseCallback);
        DisposeObject();
    }

    public override void DisposeObject()
    {
        m_EraseCallback = null;
        m_Animation.Stop();
        m_Animation.Node.LocalScale = Vector2.One;
        m_Texture.Node.LocalPosition = Vector2.Zero;
        ShowGuide(false);
        SetActiveWindShearCollider(false);
        DisposeEffect();
        InitTextureColor();
        Pools.Push(this);
    }

    protected override void OnUpdate()
    {
        UpdateIdleLook();
        UpdateCeilingLimit();

        m_ComboData.TIME += Time.Delta;
        if (m_ComboData.TIME >= kCOMBO_FALL_BACK_TIME)
            (m_ComboData.COMBO, m_ComboData.TIME) = (0, 0);
    }

    private static int GetPlayerSkin(int ballIndex) => DataManager.Instance.UserData.GetBallSkinIndex(ballIndex);
}
