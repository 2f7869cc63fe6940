namespace BloomDrop.Game;

// Shell.
/// <summary>A ball of the play field.</summary>
public abstract class UIBaseInGameBall : QMObject
{
    public void UpdateUI(int ballIndex, bool isInit, bool isShowAnimation) { }

    public void UpdateScaleForUI(float scale) { }

    public void UpdateBallDeco(UserItemData.kTYPE partType, int itemCode) { }

    public int GetCostumeItemCode(UserItemData.kTYPE partType) => 0;
}
