namespace BloomDrop.Journeys;

/// <summary>The main screens on other machines. The driver fails on an overflowing text or a covered button.</summary>
public sealed class LanguageJourneys
{
    /// <summary>The taps that lead from the lobby to each screen.</summary>
    private static readonly (string Taps, Type Layer)[] Screens =
    [
        ("Profile", typeof(UIProfile)),
        ("Mail", typeof(UIMail)),
        ("Season", typeof(UISeasonPass)),
        ("Challenge", typeof(UIChallenge)),
        ("Costume", typeof(UICostume)),
        ("Inventory", typeof(UIInventory)),
        ("Dolls Open", typeof(UIDollCollection)),
        ("Gacha", typeof(UIGacha)),
        ("Store", typeof(UIStore)),
        ("Package", typeof(UIPackage)),
        ("Menu Friends", typeof(UIFriend)),
        ("Menu Achievements", typeof(UIAchievement)),
        ("Menu Album", typeof(UIAlbum)),
        ("Menu Settings", typeof(UISetting)),
    ];

    [Theory]
    [InlineData("en", 1560)]
    [InlineData("ko", 1280)]
    [InlineData("ja", 1280)]
    [InlineData("es", 1280)]
    public void The_main_screens_fit(string language, int height)
    {
        const int Puzzle = 12;
        const int Story = 7;
        var machine = new JourneyOptions { Language = language, Height = height };
        using var game = Journey.InLobby(Journey.Reached(Puzzle) + EventSteps.JoinSeason, machine);

        foreach (var (taps, layer) in Screens)
        {
            foreach (var name in taps.Split(' '))
                game.Tap(name);
            Assert.Contains(layer, game.SeenLayers);
            game.Back().ClearTheLobby();
        }

        game.OpenRoad().TapStage(Story).Tap("UIStageStoryGateway/Play").UntilStoryPlays().SkipStory().BackToRoad();
        game.TapStage(Puzzle).Tap("UIStageGateway/Play").SkipLesson().Drop(0).Tap("Pause");
        Assert.True(game.IsOpen<UIPause>());
    }
}
