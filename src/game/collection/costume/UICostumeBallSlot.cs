namespace BloomDrop.Game;

/// <summary>The button of one ball on the costume screen.</summary>
public sealed class UICostumeBallSlot : QMObject
{
    private Button m_Button = null!;
    private Sprite m_Sprite = null!;
    private Action<int>? m_TouchCallback;
    private int m_BallIndex;

    public void UpdateUI(int ballIndex, Action<int> touchCallback)
    {
        m_BallIndex = ballIndex;
        m_TouchCallback = touchCallback;
    }

    public int GetBallIndex() => m_BallIndex;

    /// <summary>Shows the button only when the ball can be dressed in its current skin.</summary>
    public void UpdateBallButton()
    {
        var skinIndex = DataManager.Instance.UserData.GetBallSkinIndex(m_BallIndex);
        Node.SetActive(BallSetting.Instance.IsDecorationable(m_BallIndex, skinIndex));
        UpdateFocus(Constants.kBALL_EMPTY_INDEX);
    }

    public void UpdateFocus(int ballIndex) =>
        SpriteManager.Instance.UpdateCostumeBallButton(m_Button, m_Sprite, m_BallIndex, ballIndex == m_BallIndex);

    public void OnTouch()
    {
        Sfx.Play(kSOUND_SFX.TabCategory);
        m_TouchCallback?.Invoke(m_BallIndex);
    }

    public override void DisposeObject()
    {
        m_TouchCallback = null;
        Pools.Push(this);
    }
}
