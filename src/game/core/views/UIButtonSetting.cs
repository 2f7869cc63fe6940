namespace BloomDrop.Game;

/// <summary>
/// Switches a button between its enabled and its disabled look. The button takes touches in both; the screen decides
/// what a touch on a disabled one does.
/// </summary>
public sealed class UIButtonSetting : QMObject
{
    public Button m_Button = null!;
    public Label? m_Label;

    /// <summary>An inner picture that moves in the disabled look.</summary>
    public Sprite? m_Sprite;

    public string m_EnableSpriteName = "";
    public Color m_EnableLabelColor = Color.White;
    public TextEffect m_EnableEffect;
    public Color m_EnableLabelEffectColor = Color.Black;

    /// <summary>When empty, the disabled sprite shows during a press.</summary>
    public string m_PressedSpriteName = "";

    public Vector2 m_DisableSpritePosition;
    public string m_DisableSpriteName = "";
    public Color m_DisableLabelColor = Color.White;
    public TextEffect m_DisableEffect;
    public Color m_DisableLabelEffectColor = Color.Black;

    private bool m_IsEnable = true;

    public bool IsEnable() => m_IsEnable;

    public Button GetButton() => m_Button;

    public void UpdateState(bool isEnable)
    {
        m_IsEnable = isEnable;
        m_Button.PressedSprite = isEnable && m_PressedSpriteName != "" ? m_PressedSpriteName : m_DisableSpriteName;
        m_Button.NormalSprite = isEnable ? m_EnableSpriteName : m_DisableSpriteName;
        m_Sprite?.Node.LocalPosition = isEnable ? Vector2.Zero : m_DisableSpritePosition;
        m_Label?.Color = isEnable ? m_EnableLabelColor : m_DisableLabelColor;
        m_Label?.Effect = isEnable ? m_EnableEffect : m_DisableEffect;
        m_Label?.EffectColor = isEnable ? m_EnableLabelEffectColor : m_DisableLabelEffectColor;
    }

    public void UpdateState(bool isEnable, int textCode, bool isBundleText = true)
    {
        UpdateState(isEnable);
        UpdateLabel(textCode, isBundleText);
    }

    public void UpdateLabel(int textCode, bool isBundleText = true) =>
        m_Label?.Text = Texts.Get(textCode, isBundleText);

    /// <summary>Replaces the names that are given. They show at the next <see cref="UpdateState(bool)"/>.</summary>
    public void UpdateSpriteName(string? enableSpriteName, string? pressedSpritename, string? disableSpriteName)
    {
        m_EnableSpriteName = enableSpriteName is { Length: > 0 } ? enableSpriteName : m_EnableSpriteName;
        m_PressedSpriteName = pressedSpritename is { Length: > 0 } ? pressedSpritename : m_PressedSpriteName;
        m_DisableSpriteName = disableSpriteName is { Length: > 0 } ? disableSpriteName : m_DisableSpriteName;
    }
}
