/*
 * Starts from the saved greeting and sends an edited one to the server, closing only when the
 * request calls back.
 */
namespace BloomDrop.Game;

/// <summary>Edits the greeting that other players see on the profile.</summary>
public sealed class UIProfileMessageEditor : QMLayer
{
    private const int kTEXT_INVALID = 10308;

    public int kMAX_LENGTH = ProfileMessage.MaxLength;

    private Label m_Label = null!;

    private static string CurrentMessage => DataManager.Instance.UserData.PROFILE.GetMessage();

    public override void Initialization()
    {
        base.Initialization();
        m_Label.Text = CurrentMessage;
    }

    /// <summary>
    /// Closes only while the profile is active; otherwise just the sound plays.
    /// </summary>
    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        if (Layers.IsActive<UIProfile>())
            Layers.Close<UIProfileMessageEditor>();
    }

    public void OnTouchEdit()
    {
        Sfx.Play(kSOUND_SFX.ConfirmButton);
        if (IsValid())
            NetworkManager.Instance.ReqEditMessage(m_Label.Text, () => Layers.Close<UIProfileMessageEditor>());
        else
            PopupManager.Instance.ShowCatConfirm(kTEXT_INVALID);
    }

    /// <summary>
    /// An unchanged greeting fails too, and gets the same message as one that is too long or not
    /// allowed.
    /// </summary>
    private bool IsValid() =>
        m_Label.Text.Length <= kMAX_LENGTH && m_Label.Text != CurrentMessage && ProfileMessage.IsValid(m_Label.Text);
}
