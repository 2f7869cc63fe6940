namespace BloomDrop.Game;

// Shell.
/// <summary>The piggy bank.</summary>
public sealed class UIPiggyBank : QMLayer
{
    public enum kITEM_TYPE
    {
        SewingDoll = 1,
        NormalDoll,
        SpecialDoll,
        Acme,
        Feather,
        Wool,
    }
}
