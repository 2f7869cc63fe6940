/*
 * Draws one episode in one of three states, which UpdateUI works out from the user data and the
 * current episode. UpdateUI also stores the caller's callback; a touch on the background passes
 * this slot to it, and UpdateState is how the slot is then marked as selected. Unlocking goes
 * through the backend, and its callback runs UpdateUI again to show the new state.
 */
using System.Numerics;

namespace BloomDrop.Game;

/// <summary>An episode's card: locked until it is released, then waiting to be unlocked, then open.</summary>
public sealed class UIStageMapEpisodeSlot : QMObject
{
    private const float kBACKGROUND_SELECT_SCALE = 1.15f;
    private const int kTEXT_NOT_RELEASED = 10510;
    private const int kTEXT_UNLOCKED = 10511;

    public int m_EpisodeIndex;

    private TouchArea m_ColliderOfBackground = null!;
    private Sprite m_SpriteOfBackground = null!;
    private Node m_RootOfLock = null!;
    private Node m_RootOfUnlock = null!;
    private Node m_RootOfUnlockEffect = null!;
    private Node m_RootOfPlayButton = null!;
    private TweenScale m_TweenScale = null!;
    private Action<UIStageMapEpisodeSlot>? m_TouchCallback;

    private bool IsOpen => DataManager.Instance.UserData.IsOpenEpisode(m_EpisodeIndex);

    private bool IsReleased => m_EpisodeIndex <= DataManager.Instance.CurrentEpisode;

    public void UpdateUI(Action<UIStageMapEpisodeSlot>? callback)
    {
        m_TouchCallback = callback;
        UpdateState(false);
        // UpdateState(false) has just switched this touch area on, so this line must come after
        // it, or an episode that is not open could be selected.
        m_ColliderOfBackground.Enabled = IsOpen;
        m_RootOfLock.SetActive(!IsOpen && !IsReleased);
        m_RootOfUnlock.SetActive(!IsOpen && IsReleased);
        m_RootOfUnlockEffect.SetActive(false);
        m_TweenScale.Enabled = m_RootOfUnlock.IsActive;
    }

    public void UpdateState(bool selected)
    {
        // A selected card stops taking touches on its background, so it cannot report itself
        // twice, and offers its play button instead.
        m_ColliderOfBackground.Enabled = !selected;
        m_SpriteOfBackground.Node.LocalScale = new Vector2(selected ? kBACKGROUND_SELECT_SCALE : 1);
        m_RootOfPlayButton.SetActive(selected);
    }

    public void OnTouchBackground()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        m_TouchCallback?.Invoke(this);
    }

    public void OnTouchLock()
    {
        Sfx.Play(kSOUND_SFX.BeforeOpen);
        ToastManager.Instance.ShowVadivoruToast(kTEXT_NOT_RELEASED);
    }

    public void OnTouchUnlock()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        if (IsOpen || !IsReleased)
            return;

        NetworkManager.Instance.ReqEpisodeUnlock(m_EpisodeIndex, () =>
        {
            ToastManager.Instance.ShowVadivoruToast(Texts.Format(kTEXT_UNLOCKED, m_EpisodeIndex));
            // UpdateUI switches the unlock effect off, so the effect can be switched on only after
            // it.
            UpdateUI(m_TouchCallback);
            m_RootOfUnlockEffect.SetActive(true);
        });
    }

    public void OnTouchPlay()
    {
        Sfx.Play(kSOUND_SFX.OpenEpisode);
        Layers.Close<UIStageMap>();
        Layers.Open<UIStage>(Constants.kPREFAB_UI_STAGE);
    }
}
