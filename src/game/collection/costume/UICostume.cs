/*
 * Runs the costume screen around one preview ball, which holds the pieces being tried on.
 * Initialization creates the pools, builds the ball buttons, shows the first ball that can be
 * dressed, and only then lists the pieces. Choosing or stepping to a ball goes through UpdateBall,
 * which replaces the preview and so drops unsaved pieces. Saving reads the pieces back from the
 * preview, checks that each can be worn, and sends them. Redraw refreshes everything from stored
 * data but replaces the preview only when its ball or skin no longer fits.
 */
namespace BloomDrop.Game;

/// <summary>Dresses the balls. What is tried on lives on the preview alone, until it is saved.</summary>
public sealed partial class UICostume : UIBasedClosableLayer
{
    private const int kTEXT_NOT_OWNED = 20300;

    private static readonly UserItemData.kTYPE[] kPARTS =
        [UserItemData.kTYPE.Face, UserItemData.kTYPE.Hat, UserItemData.kTYPE.Eye, UserItemData.kTYPE.Neck];

    /// <summary>
    /// Holds a slot for every ball, hidden ones included, in ball order, so the position in the
    /// list equals the ball index.
    /// </summary>
    private readonly List<UICostumeBallSlot> m_ListOfBallSlot = [];
    private Node m_RootOfEquipEffect = null!;
    private Label m_LabelOfAcme = null!;
    private ScrollView m_ScrollOfBall = null!;
    private Grid m_GridOfBall = null!;
    private Label m_LabelOfBallName = null!;
    private Node m_TransOfBall = null!;
    private int m_BallIndex;
    /// <summary>
    /// Owned by this screen: UpdateBall and DisposeObject give the old one back before letting go
    /// of it.
    /// </summary>
    private UIInGameCircleBall? m_InGameBall;

    private static UserData User => DataManager.Instance.UserData;

    /// <summary>The balls that can be dressed in the skin that they wear.</summary>
    private List<int> ActiveBalls =>
        [.. m_ListOfBallSlot.Where(slot => slot.Node.IsActive).Select(slot => slot.GetBallIndex())];

    public override void Initialization()
    {
        base.Initialization();
        Music.Play(kSOUND_BGM.BallBG);
        Pools.Create<UICostumeBallSlot>(Constants.kPREFAB_UI_COSTUME_BALL_SLOT);
        Pools.Create<UICostumeItemSlot>(Constants.kPREFAB_UI_COSTUME_ITEM_SLOT);
        Pools.Create<UICostumePackageSlot>(Constants.kPREFAB_UI_COSTUME_PACKAGE_SLOT);
        // Comes before UpdateItem, whose focus marks are read from the preview ball created here.
        InitBallButton();
        UpdateAssets();
        UpdateItem(UserItemData.kTYPE.Face);
        RedDotManager.Instance.ConfirmCostumeUI();
        UITutorial.OpenOnce(Constants.kTUTORIAL_INDEX_BALL_COSTUME);
    }

    public override void Show()
    {
        base.Show();
        Music.Play(kSOUND_BGM.BallBG);
    }

    /// <summary>
    /// Draws the screen again from the game's data, keeping the ball looked at, the tab, the scroll and what the ball
    /// tries on; only a ball that can no longer be dressed gives way to the first that can, as on opening, and a ball
    /// whose skin was changed meanwhile is shown in it, dressed as that skin was saved.
    /// </summary>
    public override void Redraw()
    {
        // UpdateBallButton also clears the button's focus, so each branch below has to set it
        // again.
        m_ListOfBallSlot.ForEach(slot => slot.UpdateBallButton());
        m_GridOfBall.Reposition();
        UpdateAssets();
        m_ListOfItemSlot.ForEach(slot => slot.UpdateUI());
        m_ListOfPackageSlot.ForEach(slot => slot.Redraw());
        // Relies on the buttons having just been shown or hidden, since ActiveBalls reads that
        // state.
        if (!ActiveBalls.Contains(m_BallIndex))
        {
            UpdateBall(ActiveBalls.FirstOrDefault());
        }
        else if (m_InGameBall?.SkinIndex != User.GetBallSkinIndex(m_BallIndex))
        {
            UpdateBall(m_BallIndex);
        }
        else
        {
            // The same ball in the same skin: the preview is left untouched, and with it the
            // unsaved pieces.
            m_ListOfBallSlot.ForEach(slot => slot.UpdateFocus(m_BallIndex));
            UpdateBallName();
            UpdateItemFocus();
        }
    }

    public void OnTouchPrevBall() => StepBall(-1);

    public void OnTouchNextBall() => StepBall(1);

    public void OnTouchBallSkin()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Open<UIBallSkin>(Constants.kPREFAB_UI_BALL_SKIN);
    }

    public void OnTouchTutorial()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        UITutorial.Open(Constants.kTUTORIAL_INDEX_BALL_COSTUME);
    }

    public void OnTouchResetCostume()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        // Undresses the preview only; the player must still save to make it last.
        foreach (var part in kPARTS)
            m_InGameBall?.UpdateBallDeco(part, 0);
        UpdateItemFocus();
    }

    public void OnTouchSaveCostume()
    {
        Sfx.Play(kSOUND_SFX.TouchButton);
        // One piece that cannot be worn refuses the whole save. Pieces can be tried on without
        // being owned, so this is where ownership is checked.
        if (m_InGameBall is not { } ball || !kPARTS.Select(ball.GetCostumeItemCode).All(IsEquipable))
        {
            ToastManager.Instance.ShowVadivoruToast(kTEXT_NOT_OWNED);
            return;
        }

        // Runs on the answer: wearing a piece can change the spare copies, so the slots are drawn
        // again.
        NetworkManager.Instance.ReqEquipCostume(m_BallIndex, ball, () =>
        {
            m_ListOfItemSlot.ForEach(slot => slot.UpdateUI());
            m_RootOfEquipEffect.SetActive(true);
        });
    }

    public override void DisposeObject()
    {
        m_InGameBall?.DisposeObject();
        m_InGameBall = null;
        Pools.Dispose(m_ListOfBallSlot);
        DisposeProducts();
    }

    /// <summary>
    /// Allows an empty part, a piece this ball already has on, which needs no further copy, or a
    /// piece with a spare copy.
    /// </summary>
    private bool IsEquipable(int itemCode) =>
        itemCode == 0 || User.IsEquipItem(m_BallIndex, itemCode) || User.GetUsableCostumeItemCount(itemCode) > 0;

    private void UpdateAssets()
    {
        m_LabelOfAcme.Text = DataManager.Instance.GetItemQty(kITEM.Feather).WithCommas();
        m_ListOfPackageSlot.ForEach(slot => slot.UpdatePayableState());
    }

    private void InitBallButton()
    {
        for (var index = 0; index < Constants.kBALL_MAX_COUNT; index++)
        {
            var slot = Pools.Pop<UICostumeBallSlot>(m_GridOfBall.Node);
            slot.UpdateUI(index, UpdateBall);
            m_ListOfBallSlot.Add(slot);
        }
        // Must precede the UpdateBall call below, which picks the first ball whose button is
        // active.
        m_ListOfBallSlot.ForEach(slot => slot.UpdateBallButton());
        m_GridOfBall.Reposition();
        m_ScrollOfBall.ResetPosition();
        // With no active ball this falls back to index 0.
        UpdateBall(ActiveBalls.FirstOrDefault());
    }

    private void StepBall(int step)
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        if (ActiveBalls is not { Count: > 0 } balls)
            return;

        // Adding Count keeps the index from going negative: with balls 0, 2, 3, 5, stepping back
        // from 0 gives (0 - 1 + 4) % 4 = 3, which is ball 5, and stepping on from 5 gives 4 % 4 =
        // 0, which is ball 0.
        UpdateBall(balls[(balls.IndexOf(m_BallIndex) + step + balls.Count) % balls.Count]);
        m_ScrollOfBall.ScrollTo(m_ListOfBallSlot[m_BallIndex].Node);
    }

    /// <summary>
    /// Builds a new preview even for the ball already shown, which is how Redraw picks up a changed
    /// skin. The index is stored before the name and the piece marks are drawn, because the name is
    /// looked up by it.
    /// </summary>
    private void UpdateBall(int ballIndex)
    {
        m_ListOfBallSlot.ForEach(slot => slot.UpdateFocus(ballIndex));
        m_BallIndex = ballIndex;
        m_InGameBall?.DisposeObject();
        m_InGameBall = Pools.Show<UIInGameCircleBall>(m_TransOfBall);
        m_InGameBall.ShowAsPicture(ballIndex, scale: 1, isShowAnimation: false);
        UpdateBallName();
        UpdateItemFocus();
    }

    private void UpdateBallName() =>
        m_LabelOfBallName.Text = TableManager.Instance.GetBallSkinName(m_BallIndex, User.GetBallSkinIndex(m_BallIndex));
}
