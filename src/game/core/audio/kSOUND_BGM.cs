namespace BloomDrop.Game;

/// <summary>The pieces of music; a member's name is its clip's file name.</summary>
public enum kSOUND_BGM
{
    InGame,
    MainLobbyBG,
    GachaBG,
    StoreBG,
    BallBG,
    DollBG,
    StageListBG,
    ChallengeBG,
    SeasonBG,
    AlbumBG,
    BrambleTrailPackBG,
}
