namespace BloomDrop.Game;

/// <summary>The settings kept on the device. Volumes run from 0 to 1.</summary>
public class SettingData
{
    /// <summary>How the player last signed in; unless None, the title signs in by itself.</summary>
    public kACCOUNT_TYPE ACCOUNT_TYPE;

    public float BGM_VOLUMN = 1;
    public float SFX_VOLUMN = 1;
    public float ALL_VOLUMN = 1;
    public bool UPDATE_ALARM = true;
    public bool CHARGE_ITEM_ALARM = true;
    public bool NOTICE_ALARM = true;

    public bool IsValid() =>
        Enum.IsDefined(ACCOUNT_TYPE) && new[] { BGM_VOLUMN, SFX_VOLUMN, ALL_VOLUMN }.All(level => level is >= 0 and <= 1);
}
