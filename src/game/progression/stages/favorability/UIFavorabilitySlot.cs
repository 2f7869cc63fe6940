/*
 * Shows one character's favorability as a bar with a percentage and an icon, or as a clear mark
 * once the cap is reached. UpdateUI binds the slot to a character and UpdateGauge redraws it from
 * the current user data, so UIFavorability can refresh it without binding it again. UIFavorability
 * also asks IsClear of each slot to decide on its reward.
 */
namespace BloomDrop.Game;

/// <summary>One friend's favorability.</summary>
public sealed class UIFavorabilitySlot : QMObject
{
    private const int kMIN_GAUGE_WIDTH = 29;
    private const int kMAX_GAUGE_WIDTH = 384;

    /// <summary>What each character likes follows this code, by the character's number.</summary>
    private const int kTEXT_HINTS = 105040;

    /// <summary>Up to this rate the bar is too short to hold its percentage.</summary>
    private const float kSHORT_BAR_RATE = 0.17f;

    /// <summary>Where the icon rests without a bar, and the place from which it rides on the bar's end.</summary>
    public Vector2 kICON_ZERO_POSITION;
    public Vector2 kICON_DEFAULT_POSITION;

    private Sprite m_SpriteOfFace = null!;
    private Label m_LabelOfName = null!;
    private Label m_LabelOfHint = null!;
    private Node m_RootOfGauge = null!;
    private Sprite m_SpriteOfGauge = null!;
    private Label m_LabelOfGaugeRateL = null!;
    private Label m_LabelOfGaugeRateR = null!;
    private Sprite m_SpriteOfGaugeIcon = null!;
    private Node m_RootOfClear = null!;
    private kCHARACTER m_Character;

    private int Favorability => DataManager.Instance.UserData.GetFavorability(m_Character);

    private int Cap => TableManager.Instance.GetMaxFavorability(m_Character);

    public void UpdateUI(kCHARACTER character)
    {
        // Favorability, Cap and both colours are looked up by this field, so it must be set before
        // they are used.
        m_Character = character;
        SpriteManager.Instance.UpdateFavorabilityFace(m_SpriteOfFace, character);
        m_LabelOfName.Text = Texts.Get((int)character);
        m_LabelOfName.Color = GetNameColor();
        m_LabelOfHint.Text = Texts.Get(kTEXT_HINTS + (int)character);
        UpdateGauge();
        Show();
    }

    /// <summary>
    /// A character whose cap is zero is never clear, which also holds back the reward for all.
    /// </summary>
    public bool IsClear() => Cap > 0 && Favorability >= Cap;

    public void UpdateGauge()
    {
        m_RootOfClear.SetActive(IsClear());
        m_RootOfGauge.SetActive(!IsClear());
        if (IsClear())
            return;

        var rate = Cap > 0 ? (float)Favorability / Cap : 0;
        // Integer division rounds down, so the bar shows 99% at 199 of 200, and 100% is left to
        // the clear mark.
        var percent = Cap > 0 ? Favorability * 100 / Cap : 0;
        m_LabelOfGaugeRateL.Text = m_LabelOfGaugeRateR.Text = $"{percent}%";
        // Just one of the two labels shows. At 30 of 200 the rate is 0.15, so the right one is
        // used; at 40 of 200 it is 0.2, and the left one takes over.
        m_LabelOfGaugeRateL.Enabled = rate > kSHORT_BAR_RATE;
        m_LabelOfGaugeRateR.Enabled = rate <= kSHORT_BAR_RATE;

        m_SpriteOfGauge.Enabled = percent > 0;
        m_SpriteOfGauge.Color = GetGaugeColor();
        // At 30 of 200 the width is 57, cut down from 57.6. At 2 of 200 it would be 3, and the
        // minimum of 29 applies.
        m_SpriteOfGauge.Width = Math.Max((int)(rate * kMAX_GAUGE_WIDTH), kMIN_GAUGE_WIDTH);
        // The icon's place depends on the width, so the width is set first. Below one percent the
        // bar is hidden and the icon goes to its resting place.
        m_SpriteOfGaugeIcon.Node.LocalPosition =
            percent > 0 ? kICON_DEFAULT_POSITION + new Vector2(m_SpriteOfGauge.Width, 0) : kICON_ZERO_POSITION;
    }

    public override void DisposeObject() => Pools.Push(this);

    private static Color ParseToColor(byte r, byte g, byte b) => new(r / 255f, g / 255f, b / 255f);

    private Color GetNameColor() => m_Character switch
    {
        kCHARACTER.Hi => ParseToColor(250, 126, 126),
        kCHARACTER.Leo => ParseToColor(227, 166, 23),
        kCHARACTER.Sol => ParseToColor(86, 117, 255),
        kCHARACTER.William => ParseToColor(159, 140, 142),
        _ => Color.Black,
    };

    private Color GetGaugeColor() => m_Character switch
    {
        kCHARACTER.Hi => ParseToColor(255, 117, 122),
        kCHARACTER.Leo => ParseToColor(255, 211, 112),
        kCHARACTER.Sol => ParseToColor(77, 118, 255),
        kCHARACTER.Eater => Color.White,
        _ => Color.Black,
    };
}
