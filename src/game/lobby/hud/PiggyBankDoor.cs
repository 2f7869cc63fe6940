namespace BloomDrop.Game;

/// <summary>The way into the piggy bank, from its button and from the pig that stands in the village.</summary>
public static class PiggyBankDoor
{
    private const int kTEXT_EMPTIED = 92718;
    private const int kTEXT_TOO_EARLY = 92719;

    public static bool IsOpen => !IsEmptied && HasLevel;

    private static bool IsEmptied => DataManager.Instance.UserData.GetPiggyBankData().REWARD_DT != 0;

    private static bool HasLevel =>
        DataManager.Instance.UserData.PROFILE.LEVEL
        >= TableManager.Instance.GetValue(Constants.kVALUE_PIGGY_BANK_OPEN_LEVEL);

    /// <summary>Opens the piggy bank, or says why it stays shut.</summary>
    public static void Knock()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        if (IsOpen)
            Layers.Open<UIPiggyBank>(Constants.kPREFAB_UI_PIGGY_BANK);
        else
            ToastManager.Instance.ShowCatToast(IsEmptied ? kTEXT_EMPTIED : kTEXT_TOO_EARLY);
    }
}
