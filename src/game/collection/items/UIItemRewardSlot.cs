namespace BloomDrop.Game;

// Shell.
/// <summary>One item of the reward popup.</summary>
public sealed class UIItemRewardSlot : ItemLongTouch
{
}
