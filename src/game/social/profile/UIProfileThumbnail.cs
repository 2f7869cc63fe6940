/*
 * Shows the player's card and experience share, redrawn from the profile at each Show, and opens
 * the profile on touch. The alert is separate: neither Show nor UpdateUI refreshes it, so
 * UpdateAlert has to be called when the badge state changes.
 */
namespace BloomDrop.Game;

/// <summary>The player's badge in the lobby, with their experience. It leads to the profile.</summary>
public sealed class UIProfileThumbnail : QMObject
{
    public int kEXP_GAUGE_MAX_WIDTH = 144;

    private UIProfileCard m_Card = null!;
    private Label m_LabelOfExp = null!;
    private Sprite m_SpriteOfExp = null!;
    private Sprite m_SpriteOfAlert = null!;

    public void UpdateUI()
    {
        m_Card.UpdateMyProfile();
        UpdateExp();
    }

    public void UpdateAlert() => m_SpriteOfAlert.Enabled = RedDotManager.Instance.IsNewProfile();

    public void OnTouch()
    {
        Sfx.Play(kSOUND_SFX.ConfirmButton);
        Layers.Open<UIProfile>(Constants.kPREFAB_UI_PROFILE);
    }

    public override void Show()
    {
        base.Show();
        UpdateUI();
    }

    public override void DisposeObject() => Pools.Push(this);

    private void UpdateExp()
    {
        var profile = DataManager.Instance.UserData.PROFILE;
        var share = TableManager.Instance.GetExpPercent(profile.LEVEL, profile.EXP);
        // Both casts cut off the fraction: a share of 0.999 reads 99% and gives a width of 143,
        // not 144.
        m_LabelOfExp.Text = $"{(int)(share * 100)}%";
        m_SpriteOfExp.Width = (int)(share * kEXP_GAUGE_MAX_WIDTH);
    }
}
