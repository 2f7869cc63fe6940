namespace BloomDrop.Game;

/// <summary>The mailbox. It asks for the mail each time it opens, and shows nothing until that has come.</summary>
public sealed class UIMail : UIBasedClosableLayer
{
    private readonly List<UIMailSlot> m_List = [];
    private ScrollView m_ScrollView = null!;
    private Grid m_Grid = null!;
    private Node m_Root = null!;
    private Node m_RootOfEmpty = null!;

    public override void Initialization()
    {
        base.Initialization();
        LobbyInput.SetEnabled(false);
        Pools.Create<UIMailSlot>(Constants.kPREFAB_UI_MAIL_SLOT);
        m_Root.SetActive(false);
        NetworkManager.Instance.ReqGetMail(AddMailBox);
    }

    /// <summary>
    /// Lists the letters that came and drops those gone; letters still held keep their slots, and the list its
    /// scroll. Before the box's own answer has come it shows nothing, and that answer lists them all.
    /// </summary>
    public override void Redraw()
    {
        if (!m_Root.IsActive)
            return;

        var letters = DataManager.Instance.UserData.MAIL;

        // A slot whose letter was collected or ran out has gone back to the pool on its own.
        var changed = m_List.RemoveAll(slot => slot.Data is null) > 0;
        foreach (var slot in m_List.Where(slot => !letters.Contains(slot.Data!)).ToList())
        {
            slot.DisposeObject();
            m_List.Remove(slot);
            changed = true;
        }

        foreach (var mail in letters.Where(mail => !m_List.Exists(slot => slot.Data == mail)))
        {
            AddSlot(mail);
            changed = true;
        }

        if (!changed)
            return;

        Reposition();
        m_ScrollView.RestrictToBounds();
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
        DataManager.Instance.UserData.MAIL.ForEach(AddSlot);
        Reposition();
        m_ScrollView.ResetPosition();
    }

    private void AddSlot(UserMailData mail)
    {
        var slot = Pools.Show<UIMailSlot>(m_Grid.Node);
        slot.UpdateUI(mail);
        m_List.Add(slot);
    }

    /// <summary>Also after a letter leaves the open list, so that its last one leaves the note of an empty box.</summary>
    private void Reposition()
    {
        m_RootOfEmpty.SetActive(m_List.Count == 0);
        m_Grid.Reposition();
    }
}
