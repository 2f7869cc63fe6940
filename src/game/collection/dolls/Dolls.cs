using System.Diagnostics.CodeAnalysis;

namespace BloomDrop.Game;

/// <summary>What the screens that show and hand out dolls have in common.</summary>
public static class Dolls
{
    private const int kTEXT_INVENTORY_FULL = 10870;
    private const string kCLIP_CHEER = "E_1";

    /// <summary>Puts a doll's figure under the anchor, in place of the one that the field holds.</summary>
    public static void ShowFigure([NotNull] ref SpineObject? figure, int itemCode, Node anchor, int sortOrder = 0)
    {
        DisposeFigure(ref figure);
        figure = SpineManager.Instance.PopByItemCode(itemCode, anchor, sortOrder);
    }

    public static void DisposeFigure(ref SpineObject? figure)
    {
        figure?.DisposeObject();
        figure = null;
    }

    public static void Cheer(SpineObject? figure) => figure?.PlayAnimation(kCLIP_CHEER);

    public static string GetName(int itemCode) => TableManager.Instance.GetDollData(itemCode)?.NAME.GetString() ?? "";

    /// <summary>Whether so many more dolls fit; if not, a toast says so.</summary>
    public static bool CheckRoom(int count)
    {
        if (DataManager.Instance.UserData.IsEnoughDollInventory(count))
            return true;

        ToastManager.Instance.ShowVadivoruToast(kTEXT_INVENTORY_FULL);
        return false;
    }

    public static void OpenTutorial()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        UITutorial.Open(Constants.kTUTORIAL_INDEX_DOLL_INVENTORY);
    }
}
