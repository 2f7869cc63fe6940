namespace BloomDrop.Game;

/// <summary>The scene tags by which components find one another; a tag is the member's name.</summary>
public enum kTAG
{
    None,
    UIRoot,
    PopupCamera,
    MainCamera,
    LobbyCamera,
    IntroVideoCamera,
    AudioSourceForBGM,
    AudioSourceForEffect,
    Initialization,
    InGameCamera,
    BloomDropDeadLine,
    BloomDropBall,
    BloomDropStage,
    AdviceLine,
    WindShear,
    Figure,
    WindShearBallCollider,
    CameraRoot,
    Weightlessness,
    InGameWall,
    Live2DCamera,
}
