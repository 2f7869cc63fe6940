namespace BloomDrop.Game;

/// <summary>Something on sale on the costume screen, which is locked below a level.</summary>
public abstract class UIBasedCostumeProductSlot : QMObject
{
    private const int kTEXT_LEVEL = 10912;
    private const int kTEXT_LEVEL_TOO_LOW = 10913;

    protected Label m_LabelOfPrice = null!;

    private Node m_RootOfDisable = null!;

    protected static UserData User => DataManager.Instance.UserData;

    public override void DisposeObject() => Pools.Push(this);

    protected void UpdateDisable(Label label, int level)
    {
        m_RootOfDisable.SetActive(User.PROFILE.LEVEL < level);
        label.Text = Texts.Format(kTEXT_LEVEL, level);
    }

    /// <summary>Whether the player has the level; if not, a toast says so.</summary>
    protected static bool CheckLevel(int level)
    {
        if (User.PROFILE.LEVEL >= level)
            return true;

        ToastManager.Instance.ShowVadivoruToast(kTEXT_LEVEL_TOO_LOW);
        return false;
    }

    // The screen draws the purses and the piece bought with the answer, as it draws every change.
    protected static void OnBought() => Sfx.Play(kSOUND_SFX.BuyItem);
}
