namespace BloomDrop.Game;

/// <summary>A tab of the workshop. From the backend's answer until the result is up, it takes no input.</summary>
public abstract class UIBasedCraftTab : QMLayer
{
    private Label m_LabelOfMaterial = null!;
    private Label m_LabelOfAcme = null!;
    private ClipPlayer m_AnimationOfCraft = null!;
    private Node m_RootOfTouchIgnorePanel = null!;

    public bool IsCrafting => m_RootOfTouchIgnorePanel.IsActive;

    /// <summary>What the tab works with, besides Acme.</summary>
    protected abstract kITEM Material { get; }

    public override void Initialization()
    {
        base.Initialization();

        // The workshop keeps the back key.
        IsTopCheckable = false;
    }

    /// <summary>The purses, and whatever the tab offers to make with them, keeping the recipe chosen.</summary>
    public override void Redraw()
    {
        UpdateAssets();
        RedrawChoice();
    }

    /// <summary>The event at the end of the craft clip.</summary>
    public void ShowCraftResultPopup()
    {
        m_RootOfTouchIgnorePanel.SetActive(false);
        Redraw();
        OpenResult()?.SetDisposeCallback(() => SoundManager.Instance.Stop(kAUDIO.SFX));
    }

    protected abstract QMLayer? OpenResult();

    /// <summary>Draws what the tab offers around the player's choice from what is stored.</summary>
    protected virtual void RedrawChoice() { }

    protected void PlayCraft(kSOUND_SFX sound)
    {
        Sfx.Play(sound);
        m_RootOfTouchIgnorePanel.SetActive(true);
        m_AnimationOfCraft.Play();
    }

    private void UpdateAssets()
    {
        m_LabelOfMaterial.Text = DataManager.Instance.GetItemQty(Material).WithCommas();
        m_LabelOfAcme.Text = DataManager.Instance.GetItemQty(kITEM.Acme).WithCommas();
    }
}
