namespace BloomDrop.Game;

/// <summary>The skin chosen for a ball.</summary>
public class UserBallSkinData
{
    public int BALL_INDEX;
    public int SKIN_INDEX;
}
