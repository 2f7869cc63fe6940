namespace BloomDrop.Game;

/// <summary>The mailbox. It asks for the mail each time it opens, and shows nothing until that has come.</summary>
public sealed class UIMail : UIBasedClosableLayer
{
    private readonly List<UIMailSlot> m_List = [];
    private ScrollView m_ScrollView = null!;
    private Grid m_Grid = null!;
    private Node m_Root = null!;
    private Node m_RootOfEmpty = null!;

    public enum kNOTIFY
    {
        /// <summary>A slot has gone back to the pool.</summary>
        Refresh,

        /// <summary>
        /// An answer told of letters, new or gone: any answer may, such as the one on coming back or the day's refresh.
        /// </summary>
        Letters,
    }

    public override void Initialization()
    {
        base.Initialization();
        LobbyInput.SetEnabled(false);
        Pools.Create<UIMailSlot>(Constants.kPREFAB_UI_MAIL_SLOT);
        m_Root.SetActive(false);
        NetworkManager.Instance.ReqGetMail(AddMailBox);
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.Letters)
        {
            FollowLetters();
            return;
        }

        if (value.Parse<kNOTIFY>() != kNOTIFY.Refresh)
            return;

        m_List.RemoveAll(slot => slot.Data is null);
        Reposition();
    }

    /// <summary>
    /// Lists the letters again from the game's data, as a newly opened mailbox would once they came; before they
    /// came it shows nothing, as that one would.
    /// </summary>
    public override void Redraw()
    {
        if (!m_Root.IsActive)
            return;

        Pools.Dispose(m_List);
        AddMailBox();
    }

    public override void DisposeObject()
    {
        LobbyInput.SetEnabled(true);
        Pools.Dispose(m_List);
    }

    private void AddMailBox()
    {
        if (IsDestroyed)
            return;

        m_Root.SetActive(true);
        foreach (var mail in DataManager.Instance.UserData.MAIL)
        {
            var slot = Pools.Show<UIMailSlot>(m_Grid.Node);
            slot.UpdateUI(mail);
            m_List.Add(slot);
        }
        Reposition();
    }

    /// <summary>
    /// Lists the letters that came and drops those gone, with the answer that told it rather than a frame later;
    /// letters still held keep their slots. Before the box's own answer has come, that answer lists them all.
    /// </summary>
    private void FollowLetters()
    {
        if (!m_Root.IsActive)
            return;

        var letters = DataManager.Instance.UserData.MAIL;
        var changed = false;
        foreach (var slot in m_List.Where(slot => slot.Data is not { } mail || !letters.Contains(mail)).ToList())
        {
            slot.DisposeObject();
            m_List.Remove(slot);
            changed = true;
        }

        foreach (var mail in letters.Where(mail => !m_List.Exists(slot => slot.Data == mail)))
        {
            var slot = Pools.Show<UIMailSlot>(m_Grid.Node);
            slot.UpdateUI(mail);
            m_List.Add(slot);
            changed = true;
        }

        if (changed)
            Reposition();
    }

    /// <summary>Also after a letter leaves the open list, so that its last one leaves the note of an empty box.</summary>
    private void Reposition()
    {
        m_RootOfEmpty.SetActive(m_List.Count == 0);
        m_Grid.Reposition();
        m_ScrollView.ResetPosition();
    }
}
