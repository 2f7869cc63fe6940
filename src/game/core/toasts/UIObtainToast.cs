namespace BloomDrop.Game;

/// <summary>Shows an item that the player has just received.</summary>
public sealed class UIObtainToast : UIToast
{
    private Sprite m_SpriteOfIcon = null!;

    /// <summary>An item without a name is not shown, and the callback runs at once.</summary>
    public void Show(ItemData data, Action onDispose)
    {
        var name = data.GetItemName();
        Show($"{name} x {data.QTY}", onDispose);
        SpriteManager.Instance.UpdateItemRewardIcon(m_SpriteOfIcon, data);
        Sfx.Play(kSOUND_SFX.GetUnderToast);
        if (name == "")
            EndCallback();
    }
}
