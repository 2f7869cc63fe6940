/*
 * Shows a pooled slot for each language that the localization settings list and the language table
 * enables, and gives the slots back on disposal.
 */
namespace BloomDrop.Game;

/// <summary>The languages on offer.</summary>
public sealed class UILanguage : QMLayer
{
    private readonly List<UILanguageSlot> m_ListOfSlot = [];
    private ScrollView m_ScrollView = null!;
    private Grid m_Grid = null!;

    public override void Initialization()
    {
        base.Initialization();
        // The pool has to exist before InitLanguages takes slots from it.
        Pools.Create<UILanguageSlot>(Constants.kPREFAB_UI_SETTING_LANGUAGE_SLOT);
        InitLanguages();
    }

    public override void OnEscapeEvent() => Layers.Close<UILanguage>();

    public override void DisposeObject() => Pools.Dispose(m_ListOfSlot);

    private void InitLanguages()
    {
        var offered = LocalizationSettings.Instance.GetLanguages();
        foreach (var language in offered.Where(TableManager.Instance.IsEnableLanguage))
        {
            var slot = Pools.Show<UILanguageSlot>(m_Grid.Node);
            slot.UpdateUI(language);
            m_ListOfSlot.Add(slot);
        }
        // Laid out once, after the last slot is in, and only then is the scroll set back.
        m_Grid.Reposition();
        m_ScrollView.ResetPosition();
    }
}
