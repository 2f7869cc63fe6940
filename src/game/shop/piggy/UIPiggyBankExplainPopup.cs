/*
 * Shows a picture of the rules in the current language and the first and last day of the content
 * window. Initialization ends in Redraw, which looks up language and dates afresh, so a later
 * Redraw picks up a change in either.
 */
namespace BloomDrop.Game;

/// <summary>The piggy bank's rules and the dates of its current window.</summary>
public sealed class UIPiggyBankExplainPopup : QMLayer
{
    private Sprite m_SpriteOfExplainImage = null!;
    private Label m_LabelOfDate = null!;
    private Node m_RootOfExplainButton = null!;
    private Node m_RootOfExplainExitButton = null!;
    private Node m_RootOfExplain = null!;

    public override void Initialization()
    {
        base.Initialization();
        Redraw();
    }

    /// <summary>The bank's window turns each month, and the picture of the rules follows the language.</summary>
    public override void Redraw()
    {
        var language = LocalizationSettings.Instance.GetCurrentLanguageToString();
        var date = TableManager.Instance.GetContentDate(ContentDateTableData.kTYPE.PiggyBank);
        // Lowered without regard to the device's culture, so the sprite name comes out the same
        // everywhere; "EN" gives explain_en.
        m_SpriteOfExplainImage.SpriteName = $"explain_{language.ToLowerInvariant()}";
        // With no window in the table the label is emptied, so no earlier dates stay on it.
        m_LabelOfDate.Text = date is null ? "" : $"{DayOf(date.STDT)} ~ {DayOf(date.EDDT)}";
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Close<UIPiggyBankExplainPopup>();
    }

    /// <summary>
    /// Month and day carry no leading zero: March is written 3, not 03.
    /// </summary>
    private static string DayOf(long time)
    {
        var day = NetworkManager.Instance.ParseToKoreaTime(time, 0);
        return $"{day.Year}.{day.Month}.{day.Day}";
    }

    private void OnTouchExplain()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        UITutorial.Open(Constants.kTUTORIAL_INDEX_PIGGY_BANK);
    }

    private void OnTouchExplainExit()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        m_RootOfExplain.SetActive(false);
        m_RootOfExplainExitButton.SetActive(false);
        m_RootOfExplainButton.SetActive(true);
    }
}
