namespace BloomDrop.Game;

/// <summary>The volumes. A change is heard at once, but only saving keeps it.</summary>
public sealed class UISettingVolumn : QMLayer
{
    private Slider m_SliderOfAll = null!;
    private Label m_LabelOfAll = null!;
    private Slider m_SliderOfBGM = null!;
    private Label m_LabelOfBGM = null!;
    private Slider m_SliderOfSFX = null!;
    private Label m_LabelOfSFX = null!;

    private static SettingData Setting => DataManager.Instance.SettingData;

    public override void Initialization()
    {
        base.Initialization();
        InitVolumn();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        Layers.Close<UISettingVolumn>();
    }

    /// <summary>However the popup goes, a soft restart included, the stored volumes are what stays.</summary>
    public override void DisposeObject() => InitVolumn();

    public void OnTouchSave()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Setting.ALL_VOLUMN = m_SliderOfAll.Value;
        Setting.BGM_VOLUMN = m_SliderOfBGM.Value;
        Setting.SFX_VOLUMN = m_SliderOfSFX.Value;
        DataManager.Instance.SaveSettingData();
        Layers.Close<UISettingVolumn>();
    }

    /// <summary>Follows the sliders with the labels and the channels.</summary>
    public void UpdateVolumn()
    {
        m_LabelOfAll.Text = ToPercent(m_SliderOfAll);
        m_LabelOfBGM.Text = ToPercent(m_SliderOfBGM);
        m_LabelOfSFX.Text = ToPercent(m_SliderOfSFX);
        SoundManager.Instance.SetVolume(kAUDIO.BGM, m_SliderOfAll.Value * m_SliderOfBGM.Value);
        SoundManager.Instance.SetVolume(kAUDIO.SFX, m_SliderOfAll.Value * m_SliderOfSFX.Value);
    }

    private static string ToPercent(Slider slider) => $"{(int)(slider.Value * 100)}%";

    private void InitVolumn()
    {
        m_SliderOfAll.Value = Setting.ALL_VOLUMN;
        m_SliderOfBGM.Value = Setting.BGM_VOLUMN;
        m_SliderOfSFX.Value = Setting.SFX_VOLUMN;
        UpdateVolumn();
    }
}
