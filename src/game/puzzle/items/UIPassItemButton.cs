namespace BloomDrop.Game;

/// <summary>Lets a VIP spend a pass ticket on a stage or mini-game that they have not cleared yet.</summary>
public sealed class UIPassItemButton : QMObject
{
    private const int kTEXT_PASS_QUESTION = 15520;

    private Label m_LabelOfQty = null!;

    private static StageListTableData? Stage => InGameManager.Instance.GetStageListData();

    /// <summary>Shows the button if it can be used, and else hides it.</summary>
    public void UpdateUI()
    {
        m_LabelOfQty.Text = DataManager.Instance.GetItemQty(kITEM.PassTicket).ForBadge();
        Node.SetActive(IsUseableTicket());
    }

    public void OnTouch()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        if (Stage is { } stage && IsUseableTicket())
            PopupManager.Instance.ShowVadivoru(kTEXT_PASS_QUESTION, () => Pass(stage));
    }

    public override void DisposeObject() => Pools.Push(this);

    protected override void OnStart() => UpdateUI();

    private static bool IsUseableTicket() =>
        DataManager.Instance.UserData is { VIP.LEVEL: > 0 } user
        && DataManager.Instance.HasItemQty(kITEM.PassTicket, 1, isToast: false)
        && Stage is { } stage
        && !user.IsClearStage(stage.EPISODE, stage.STAGE)
        && IsStillOpen(stage);

    /// <summary>
    /// A mini-game that is won, or whose end has been reported, or lost and not sent again, takes no ticket to end it.
    /// </summary>
    private static bool IsStillOpen(StageListTableData stage) => stage.TYPE switch
    {
        StageListTableData.kTYPE.BrambleTrail => Layers.Get<BrambleTrailPack>() is not { IsPassable: false },
        StageListTableData.kTYPE.Trickery => Layers.Get<UIInGameShellGame>() is not { IsPassable: false },
        _ => true,
    };

    private void Pass(StageListTableData stage)
    {
        switch (stage.TYPE)
        {
            case StageListTableData.kTYPE.Trickery:
                Layers.Get<UIInGameShellGame>()?.GameClear(useItem: true, UpdateUI);
                break;
            case StageListTableData.kTYPE.BrambleTrail:
                Layers.Get<BrambleTrailPack>()?.GameClear(useItem: true, UpdateUI);
                break;
            default:
                InGameManager.Instance.CompleteGame(useItem: true, UpdateUI);
                break;
        }
    }
}
