namespace BloomDrop.Game;

/// <summary>The piggy bank's sums, and the road of a deposit, for its screen and its popups.</summary>
internal static class Savings
{
    public const int kTEXT_FULL = 92705;

    private const int kTEXT_CONFIRM = 92715;

    public static int MaxExp => TableManager.Instance.GetValue(Constants.kVLAUE_PIGGY_BANK_MAX_EXP);

    public static int Exp => DataManager.Instance.UserData.GetPiggyBankData().EXP;

    public static int UnitOf(UIPiggyBank.kITEM_TYPE type) => TableManager.Instance.GetPiggBankExpUnitByItemType(type);

    /// <summary>The dolls of a kind that do not stand in the lobby.</summary>
    public static List<UserItemData> SpareDolls(UIPiggyBank.kITEM_TYPE type)
    {
        var user = DataManager.Instance.UserData;
        var itemType = UserItemData.kTYPE.SewingDoll + (type - UIPiggyBank.kITEM_TYPE.SewingDoll);
        return user.GetDollDatas().FindAll(doll => doll.TYPE == itemType && !user.IsInstalledItem(doll.UID));
    }

    public static int CountSpare(UIPiggyBank.kITEM_TYPE type) => type <= UIPiggyBank.kITEM_TYPE.SpecialDoll
        ? SpareDolls(type).Count
        : DataManager.Instance.GetItemQty(type.Parse<kITEM>());

    /// <summary>Of that much, what the bank still has room for; the backend drops the rest.</summary>
    public static int Fitting(int exp) => Math.Min(exp, Math.Max(0, MaxExp - Exp));

    public static float Share(int exp) => MaxExp > 0 ? (float)exp / MaxExp : 1;

    /// <summary>Cut, not rounded, after three decimals, so that only a full bank reads 100.</summary>
    public static string Percent(int exp) => $"{Math.Truncate(Share(exp) * 100 * 1000) / 1000.0:0.000}%";

    /// <summary>Asks, sends, closes the popup, lets the pig swallow and shows the result.</summary>
    /// <param name="send">Sends the request, with what to do once it has been answered.</param>
    public static void Deposit<TPopup>(Action<Action> send) where TPopup : QMLayer =>
        PopupManager.Instance.ShowCatYesNo(kTEXT_CONFIRM, () =>
        {
            var prevExp = Exp;
            send(() =>
            {
                Layers.Close<TPopup>();
                Layers.Get<UIPiggyBank>()?.StartInputDirection(() => ShowResult(prevExp));
            });
        });

    private static void ShowResult(int prevExp) =>
        Layers.Open<UIPiggyBankResultPopup>(Constants.kPREFAB_UI_PIGGY_RESULT_POPUP)?.UpdateUI(prevExp, Exp);
}
