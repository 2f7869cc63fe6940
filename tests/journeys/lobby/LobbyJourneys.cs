namespace BloomDrop.Journeys;

public sealed class LobbyJourneys
{
    [Fact]
    public void The_back_key_asks_before_quitting()
    {
        using var game = Journey.InLobby();
        game.Back();
        Assert.True(game.Shows(Texts.Local(1104)));
        game.Back();
        Assert.False(game.Shows(Texts.Local(1104)));
    }
}
