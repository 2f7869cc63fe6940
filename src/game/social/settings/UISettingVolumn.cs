/*
 * Sliders, labels and sound levels are kept in step by Preview, whether the value comes from a
 * slider or from the stored settings. Dragging changes only what is shown and heard. OnTouchSave
 * writes the sliders to the settings and saves them, and DisposeObject applies the stored values
 * again, which undoes a preview that was not saved.
 */
namespace BloomDrop.Game;

/// <summary>The volumes. A change is heard at once, but only saving keeps it.</summary>
public sealed class UISettingVolumn : UIBasedClosableLayer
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

    /// <summary>However the popup goes, a soft restart included, the stored volumes are what stays.</summary>
    public override void DisposeObject() => InitVolumn();

    /// <summary>
    /// The settings must be written before Close, because disposal reads them back and would
    /// otherwise restore the old volumes.
    /// </summary>
    public void OnTouchSave()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Setting.ALL_VOLUMN = m_SliderOfAll.Value;
        Setting.BGM_VOLUMN = m_SliderOfBGM.Value;
        Setting.SFX_VOLUMN = m_SliderOfSFX.Value;
        DataManager.Instance.SaveSettingData();
        Close();
    }

    public void OnTouchAll(float value) => UpdateAll(value);

    public void OnTouchBGM(float value) => UpdateBGM(value);

    public void OnTouchSFX(float value) => UpdateSFX(value);

    private void InitVolumn()
    {
        UpdateAll(Setting.ALL_VOLUMN);
        UpdateBGM(Setting.BGM_VOLUMN);
        UpdateSFX(Setting.SFX_VOLUMN);
    }

    private void UpdateAll(float value) => Preview(m_SliderOfAll, m_LabelOfAll, value);

    private void UpdateBGM(float value) => Preview(m_SliderOfBGM, m_LabelOfBGM, value);

    private void UpdateSFX(float value) => Preview(m_SliderOfSFX, m_LabelOfSFX, value);

    /// <summary>
    /// The overall volume scales the other two: 0.5 for all and 0.8 for music plays music at 0.4.
    /// The label drops the fraction, so 0.755 reads 75%. Both channels are set each time, so once
    /// InitVolumn has made its third call they rest on three current sliders.
    /// </summary>
    private void Preview(Slider slider, Label label, float value)
    {
        slider.Value = value;
        label.Text = $"{(int)(value * 100)}%";
        SoundManager.Instance.SetVolume(kAUDIO.BGM, m_SliderOfAll.Value * m_SliderOfBGM.Value);
        SoundManager.Instance.SetVolume(kAUDIO.SFX, m_SliderOfAll.Value * m_SliderOfSFX.Value);
    }
}
