namespace BloomDrop.Game;

// The items and William's cane: when they may be used, their cut scenes and their effects.
public sealed partial class InGameManager
{
    private const int kTEXT_NEEDS_BALLS = 15522;
    private const int kBOMB_ITEM_COUNT = 3;

    /// <summary>With fewer balls than this, the eraser fever stops merges, so that a chain stays possible.</summary>
    private const int kERASER_FEVER_MERGE_COUNT = 5;
    private const int kLABEL_WITHOUT_EVOLUTION = 210;

    /// <summary>
    /// Of each item, what the player held as this game began and how often this game has used it. The backend counts
    /// each use it is paid for, and its allowance for the game with it.
    /// </summary>
    private readonly Dictionary<kITEM, (int Held, int Used)> m_DicOfItem = [];
    private int m_ItemUsesPerGame;
    private float m_FeverFeatherTime;
    private float m_FeverScoreTime;
    private bool m_IsMagicalEraserFever;
    private bool m_IsCutScene;

    /// <summary>The ball that the item in its cut scene was aimed at, or the copy that a portal made of it.</summary>
    private UIBaseInGameBall? m_ItemTarget;

    /// <summary>An ending met during a cut scene, given up or not; it comes once the item has acted.</summary>
    private bool? m_EndingAfterCutScene;

    public enum kFEVER_MODE
    {
        None,
        Feather,
        Score,
        MagicalEraser,
    }

    /// <summary>The items of the panel, in its order.</summary>
    public static IReadOnlyList<kITEM> Items { get; } =
    [
        kITEM.InGameShuffle, kITEM.InGameBigBall, kITEM.InGameBomb, kITEM.InGameEraser,
        kITEM.InGameEvolution, kITEM.InGameFeverFeather, kITEM.InGameFeverScore, kITEM.InGameMagicalEraser,
    ];

    /// <summary>How often the item may still be used in this game, as the backend counts it.</summary>
    public int GetUseableItemQty(kITEM item)
    {
        if (!m_DicOfItem.TryGetValue(item, out var count))
            return 0;

        // A use whose answer was lost may have been paid for and counted without acting here: the holding, as the
        // next answer tells it, says so. Nothing else changes what is held during a game.
        var held = DataManager.Instance.GetItemQty(item);
        var used = Math.Max(count.Used, count.Held - held);
        return Math.Max(Math.Min(held, m_ItemUsesPerGame - used), 0);
    }

    /// <summary>The seconds left of an item's fever; 0 or less when none runs.</summary>
    public float GetFeverTime(kITEM item) => item switch
    {
        kITEM.InGameFeverFeather => m_FeverFeatherTime,
        kITEM.InGameFeverScore => m_FeverScoreTime,
        _ => 0,
    };

    /// <summary>Whether a fever blocks the item: its own, or the eraser's, which blocks them all.</summary>
    public bool IsFever(kITEM item) => m_IsMagicalEraserFever || GetFeverTime(item) > 0;

    /// <summary>Whether the eraser fever is holding merges back.</summary>
    public bool IsMagicalEraserFever() => m_IsMagicalEraserFever && GetAliveBallCount() < kERASER_FEVER_MERGE_COUNT;

    /// <summary>Opens the item's overlay, or closes the one that is open.</summary>
    /// <param name="button">Where the marks of a mission start.</param>
    public void UseItem(kITEM item, Node button)
    {
        if (State != kSTATE.Playing)
            return;

        if (Layers.IsOpen<UIInGameItem>())
        {
            Layers.Close<UIInGameItem>();
        }
        else if (IsValidItemCondition(item))
        {
            Layers.Open<UIInGameItem>(
                Constants.kPREFAB_UI_INGAME_ITEM,
                overlay => overlay.UpdateUI(item, ball => StartItem(item, ball, button)));
        }
    }

    /// <summary>
    /// Holds play still while an item's request is on its way, as its cut scene will: the backend may take the item
    /// at any moment, so neither the clock nor the dead line may end the game before it is used.
    /// </summary>
    public void HoldForItem()
    {
        if (State == kSTATE.Playing)
            State = kSTATE.Effect;
    }

    /// <summary>Lets play go on when no item comes of the request: it was refused, or its retry given up.</summary>
    public void ReleaseItemHold()
    {
        if (State == kSTATE.Effect)
            State = kSTATE.Playing;

        // News of a lost use may have come with the refusal, or will with the next answer.
        GameManager.Instance.RedrawOpenLayersSoon();
    }

    /// <summary>Takes balls at random, for the item and for a bomb ball alike.</summary>
    public void Bomb(Node itemButtonTransform, int count, bool isShowEraseEffect)
    {
        if (State == kSTATE.EndGame)
            return;

        var candidates = LooseBalls.Where(ball => ball.BallIndex != Constants.kBALL_BOMB_INDEX).ToList();
        for (var i = 0; i < count && candidates.Count > 0; i++)
        {
            var ball = candidates[Rng.Range(0, candidates.Count)];
            candidates.Remove(ball);
            EraseBall(ball, isImmediate: !isShowEraseEffect, isShowEffect: false);
        }

        AddProceedCount(StageConditionData.kINDEX.UseItem3, 1, itemButtonTransform);
        Sfx.Play(kSOUND_SFX.EraseBalls);
    }

    /// <summary>William raps his cane, and every ball jumps.</summary>
    public void WilliamRob(float power)
    {
        FreezeBall(true);
        PlayCutScene(kITEM.InGameWilliamRob, () =>
        {
            FreezeBall(false);
            ThrowBalls(power);
        });
    }

    private void InitItemAllowances()
    {
        m_ItemUsesPerGame = TableManager.Instance.GetValue(Constants.kVALUE_MAX_USE_EPISODE_ITEM_QTY);
        foreach (var item in Items)
            m_DicOfItem[item] = (DataManager.Instance.GetItemQty(item), Used: 0);
    }

    private void AddUsedItemCount(kITEM item)
    {
        var count = m_DicOfItem.GetValueOrDefault(item);
        m_DicOfItem[item] = count with { Used = count.Used + 1 };
    }

    private bool IsValidItemCondition(kITEM item) => GetUseableItemQty(item) > 0 && item switch
    {
        kITEM.InGameShuffle or kITEM.InGameMagicalEraser => HasBalls(GetAliveBallCount(), needed: 2),
        kITEM.InGameBigBall => HasBalls(LooseBalls.Count(ball => ball.IsOrdinary), needed: 1),
        kITEM.InGameEraser => HasBalls(GetAliveBallCount(), needed: 1),
        kITEM.InGameBomb => HasBalls(GetAliveBallCount(), kBOMB_ITEM_COUNT),
        kITEM.InGameEvolution =>
            m_StageTableData?.LABEL != kLABEL_WITHOUT_EVOLUTION && LooseBalls.Any(ball => ball.CanLevelUp),
        _ => true,
    };

    private static bool HasBalls(int count, int needed)
    {
        if (count < needed)
            ToastManager.Instance.ShowVadivoruToast(Texts.Format(kTEXT_NEEDS_BALLS, needed));
        return count >= needed;
    }

    private void StartItem(kITEM item, UIBaseInGameBall? ball, Node button)
    {
        m_IsMagicalEraserFever |= item == kITEM.InGameMagicalEraser;
        m_ItemTarget = ball;
        PlayCutScene(item, () =>
        {
            // The chosen ball may have merged away during the cut scene, and even have come back as the next one.
            var target = m_ItemTarget;
            m_ItemTarget = null;
            ApplyItem(item, target is not null && LooseBalls.Contains(target) ? target : null, button);
            AddUsedItemCount(item);
            AddFavorability(kCHARACTER.Eater);
            GameManager.Instance.RedrawOpenLayersSoon();
        });
    }

    /// <summary>
    /// The item was paid for, so it acts before the game may end: an ending met during the cut scene, as a give-up
    /// or a ball on the orchard's floor, waits for its end. A new game begun meanwhile gets no effect.
    /// </summary>
    private void PlayCutScene(kITEM item, Action effect)
    {
        State = kSTATE.Effect;
        m_IsCutScene = true;
        m_EndingAfterCutScene = null;
        Live2DManager.Instance.LoadItemCutScene(item, () =>
        {
            m_IsCutScene = false;
            if (State != kSTATE.Effect)
                return;

            effect();
            State = kSTATE.Playing;
            UpdateDisplayBallMission();
            if (m_EndingAfterCutScene is { } isGiveUp)
                GameOver(isGiveUp);
        });
    }

    /// <summary>Whether an ending must wait for the cut scene, which then makes it.</summary>
    private bool PutOffEnding(bool isGiveUp)
    {
        if (!m_IsCutScene || State != kSTATE.Effect)
            return false;

        m_EndingAfterCutScene ??= isGiveUp;
        return true;
    }

    private void ApplyItem(kITEM item, UIBaseInGameBall? ball, Node button)
    {
        switch (item)
        {
            case kITEM.InGameShuffle:
                Shuffle(button);
                break;
            case kITEM.InGameBigBall:
                EraseBigBall(button);
                break;
            case kITEM.InGameBomb:
                Bomb(button, kBOMB_ITEM_COUNT, isShowEraseEffect: true);
                break;
            case kITEM.InGameEraser when ball is not null:
                Eraser(ball, button);
                break;
            case kITEM.InGameEvolution when ball is { CanLevelUp: true }:
                Evolution(ball);
                break;
            case kITEM.InGameFeverFeather:
                SetFeverMode(kFEVER_MODE.Feather);
                break;
            case kITEM.InGameFeverScore:
                SetFeverMode(kFEVER_MODE.Score);
                break;
            case kITEM.InGameMagicalEraser:
                SetFeverMode(kFEVER_MODE.MagicalEraser);
                break;
        }
    }

    private void Shuffle(Node button)
    {
        ThrowBalls(power: 0);
        AddProceedCount(StageConditionData.kINDEX.UseItem1, 1, button);
    }

    private void ThrowBalls(float power)
    {
        Sfx.Play(kSOUND_SFX.MixBalls);
        Layers.Notify<UIInGame>(UIInGame.kNOTIFY.Unbeatable);
        foreach (var ball in LooseBalls)
            ball.AddForce(power, isCeilingLimit: true);
    }

    private void EraseBigBall(Node button)
    {
        if (LooseBalls.Where(ball => ball.IsOrdinary).MaxBy(ball => ball.BallIndex) is not { } biggest)
            return;

        EraseBall(biggest, isImmediate: false, isShowEffect: false);
        AddProceedCount(StageConditionData.kINDEX.UseItem2, 1, button);
        Sfx.Play(kSOUND_SFX.EraseBalls);
    }

    private void Eraser(UIBaseInGameBall ball, Node button)
    {
        EraseBall(ball, isImmediate: false, isShowEffect: false);
        AddProceedCount(StageConditionData.kINDEX.UseItem4, 1, button);
        Sfx.Play(kSOUND_SFX.SelectBall);
    }

    private void Evolution(UIBaseInGameBall ball)
    {
        CancelMerge(ball);
        LevelUp(ball, combo: 0);
        Sfx.Play(kSOUND_SFX.UpgradeBall);
    }

    private void SetFeverMode(kFEVER_MODE mode)
    {
        var seconds = TableManager.Instance.GetValue(Constants.kVALUE_FEVER_TIME);
        switch (mode)
        {
            case kFEVER_MODE.Feather:
                m_FeverFeatherTime = seconds;
                break;
            case kFEVER_MODE.Score:
                m_FeverScoreTime = seconds;
                break;
            case kFEVER_MODE.MagicalEraser:
                m_IsMagicalEraserFever = true;
                IsTouchable = false;
                break;
        }
    }
}
