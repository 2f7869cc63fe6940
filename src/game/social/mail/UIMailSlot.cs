namespace BloomDrop.Game;

/// <summary>One letter. It leaves the list when it is collected or its time runs out.</summary>
public sealed class UIMailSlot : QMObject
{
    private const int kTEXT_NO_ROOM_FOR_DECORATIONS = 10617;
    private const int kTEXT_NO_ROOM_FOR_DOLLS = 10811;

    private Sprite m_SpriteOfIcon = null!;
    private Label m_LabelOfMessage = null!;
    private Label m_LabelOfExpire = null!;

    private long m_RemainTime;

    /// <summary>Null in the pool.</summary>
    public UserMailData? Data { get; private set; }

    public void UpdateUI(UserMailData mail)
    {
        Data = mail;
        m_RemainTime = GetExpireTime(mail);
        m_LabelOfMessage.Text = mail.GetText();
        SpriteManager.Instance.UpdateMailIcon(m_SpriteOfIcon, mail.MAIL_ID);
        UpdateExpireTime();
    }

    public void OnTouch()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        if (Data is not { } mail)
            return;

        var user = DataManager.Instance.UserData;
        if (!user.IsEnoughDollInventory(mail.REWARD.Count(reward => reward.IsDoll())))
            ToastManager.Instance.ShowVadivoruToast(kTEXT_NO_ROOM_FOR_DOLLS);
        else if (!user.IsEnoughDecoInventory(mail.REWARD.Count(reward => reward.IsDecorate())))
            ToastManager.Instance.ShowVadivoruToast(kTEXT_NO_ROOM_FOR_DECORATIONS);
        else
            NetworkManager.Instance.ReqCollectMail(mail.MAIL_ID, () => OnCollected(mail));
    }

    public override void DisposeObject()
    {
        Data = null;
        Pools.Push(this);
    }

    // Read from the clock, not counted by frames: no frames run while the window is away, and an answer (the
    // refresh on coming back, a push) may already have taken the letter out of the player's mail.
    protected override void OnUpdate()
    {
        if (Data is not { } mail)
            return;

        if (!DataManager.Instance.UserData.MAIL.Contains(mail))
        {
            DisposeMailSlot(mail);
            return;
        }

        if (mail.EXPIRE_DT == 0)
            return;

        var remainTime = GetExpireTime(mail);
        if (remainTime <= 0)
        {
            DisposeMailSlot(mail);
        }
        else if (remainTime != m_RemainTime)
        {
            m_RemainTime = remainTime;
            UpdateExpireTime();
        }
    }

    private static long GetExpireTime(UserMailData mail) =>
        Math.Max(0, mail.EXPIRE_DT - NetworkManager.Instance.GetCurrentKoreaTime()) / GameCalendar.Second;

    private void UpdateExpireTime() =>
        m_LabelOfExpire.Text = Data is { EXPIRE_DT: not 0 } ? TimeLeftText.Of(TimeSpan.FromSeconds(m_RemainTime)) : "";

    private void OnCollected(UserMailData mail)
    {
        // The letter may have expired, and the slot been cleared, while the request was on its way.
        if (Data == mail)
            DisposeMailSlot(mail);
        Sfx.Play(kSOUND_SFX.GetMail);
    }

    private void DisposeMailSlot(UserMailData mail)
    {
        DataManager.Instance.UserData.DeleteMail(mail.MAIL_ID);
        DisposeObject();

        // The mailbox and the badges that count the letters draw what is left.
        GameManager.Instance.RedrawOpenLayersSoon();
    }
}
