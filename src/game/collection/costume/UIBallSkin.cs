namespace BloomDrop.Game;

/// <summary>Chooses the skins of the three smallest balls. Leaving without saving drops the choice.</summary>
public sealed class UIBallSkin : UIBasedClosableLayer
{
    private const int kCURRENT_BALL_SIZE = 100;
    private const int kSLOTS_IN_ADVANCE = 12;

    /// <summary>The balls whose skins are chosen here: the three smallest.</summary>
    private const int kCHOSEN_BALLS = 3;

    private readonly List<UIBallSkinSlot> m_ListOfSlot = [];

    private Texture m_TextureOfSkin0 = null!;
    private Texture m_TextureOfSkin1 = null!;
    private Texture m_TextureOfSkin2 = null!;
    private ScrollView m_ScrollView = null!;
    private Grid m_Grid = null!;
    private UIButtonSetting m_ButtonOfSave = null!;

    public override void Initialization()
    {
        base.Initialization();
        Pools.Create<UIBallSkinSlot>(Constants.kPREFAB_UI_BALL_SKIN_SLOT, kSLOTS_IN_ADVANCE);
        Pools.Create<UIBallSkinInfoPopup>(Constants.kPREFAB_UI_BALL_SKIN_INFO_POPUP);
        InitBallSkin();
        UpdateCurrentSkin();
    }

    public void OnTouchSave()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // This screen and the costume screen under it draw the saved skins with the answer.
        NetworkManager.Instance.ReqSaveBallSkin(GetSkinIndex(0), GetSkinIndex(1), GetSkinIndex(2), end: null);
    }

    /// <summary>Draws the skins again from the game's data, keeping the scroll and the skins the player has chosen.</summary>
    public override void Redraw()
    {
        m_ListOfSlot.ForEach(slot => slot.Redraw());
        UpdateCurrentSkin();
        UpdateSaveButton();
    }

    public override void DisposeObject() => Pools.Dispose(m_ListOfSlot);

    private void InitBallSkin()
    {
        var balls = TableManager.Instance.GetBallSkinDatas().GroupBy(row => row.BALL_INDEX);
        foreach (var skin in balls.Where(skins => skins.Count() > 1).SelectMany(skins => skins))
        {
            var slot = Pools.Show<UIBallSkinSlot>(m_Grid.Node);
            slot.UpdateUI(skin, OnSelectedSlot);
            m_ListOfSlot.Add(slot);
        }
        m_Grid.Reposition();
        m_ScrollView.ResetPosition();
        UpdateSaveButton();
    }

    // Saving the skins already saved sends nothing, so Save is greyed until the choice differs.
    private void UpdateSaveButton() => m_ButtonOfSave.UpdateState(Enumerable.Range(0, kCHOSEN_BALLS)
        .Any(ball => GetSkinIndex(ball) != DataManager.Instance.UserData.GetBallSkinIndex(ball)));

    private void UpdateCurrentSkin()
    {
        Texture[] textures = [m_TextureOfSkin0, m_TextureOfSkin1, m_TextureOfSkin2];
        foreach (var (ballIndex, texture) in textures.Index())
        {
            var skinIndex = DataManager.Instance.UserData.GetBallSkinIndex(ballIndex);
            SpriteManager.Instance.UpdateBall(texture, ballIndex, skinIndex, kCURRENT_BALL_SIZE);
        }
    }

    private void OnSelectedSlot(UIBallSkinSlot touched)
    {
        foreach (var slot in m_ListOfSlot.Where(slot => slot.GetBallIndex() == touched.GetBallIndex()))
            slot.UpdateFocus(slot == touched);

        UpdateSaveButton();
    }

    private int GetSkinIndex(int ballIndex) =>
        m_ListOfSlot.Find(slot => slot.GetBallIndex() == ballIndex && slot.IsFocus())?.GetSkinIndex() ?? 0;
}
