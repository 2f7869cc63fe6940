namespace BloomDrop.Journeys;

/// <summary>The ways to the doll screens, and the dolls that their journeys use.</summary>
internal static class CollectionSteps
{
    public const int Bear = 31001;
    public const int Lamb = 31006;
    public const int Snail = 32001;
    public const int Frog = 32002;
    public const int Ladybird = 32003;
    public const int Lantern = 32013;
    public const int QueenBee = 33001;

    public static Journey WithDolls(params int[] dolls) =>
        Journey.InLobby(player => player.Grant(dolls.Select(code => new Item(code, 1))));

    public static Journey OpenBook(this Journey game) => game.Tap("Dolls").Tap("Open").WaitFor<UIDollCollection>();

    /// <summary>The first time on a device, a notice has to be closed.</summary>
    public static Journey OpenDolls(this Journey game) => game.OpenBook().Tap("BookInventory").Tap("OK");

    public static bool ShowsDoll(this Journey game, int code) => game.Shows(Dolls.GetName(code));

    public static int MiddleDoll(this Journey game) => game.Carousel().CenterSlot?.GetItemCode() ?? 0;

    /// <summary>Drags the carousel, a cell at a time, until that doll is in its middle.</summary>
    public static Journey ScrollToDoll(this Journey game, int code)
    {
        for (var drags = 0; game.MiddleDoll() != code; drags++)
        {
            Assert.True(drags < 30, $"Doll {code} never came to the middle.");
            var wanted = game.Carousel().Node.GetAllInChildren<UIDollSlot>(includeInactive: false)
                .First(slot => slot.GetItemCode() == code);
            var from = Journey.PlaceOf(game.Carousel().CenterSlot!.Node);
            var step = Math.Clamp(from.Y - Journey.PlaceOf(wanted.Node).Y, -74, 74);
            game.Press(from).MoveTo(from + new Vector2(0, step)).Wait(0.3f).Release().Wait(1);
        }

        return game;
    }

    /// <summary>Confirms the open dialog without waiting for quiet, to catch what follows in mid-play.</summary>
    public static Journey ConfirmUntil(this Journey game, Func<bool> condition)
    {
        var dialog = game.Layer<UIBasedPopup>().Node;
        var button = dialog.Walk(includeInactive: false).First(node => node.Name is "Yes" or "OK");
        return game.Press(Journey.PlaceOf(button)).Release().Until(condition);
    }

    /// <summary>Taps every doll's presentation away.</summary>
    public static Journey UntilPrizesAreListed(this Journey game)
    {
        game.WaitFor<UIGachaResultPopup>();
        while (game.IsOpen<UIDollRewardPopup>())
            game.Wait(1.5f).Picture(nameof(UIDollRewardPopup)).Tap("Scrim");

        return game.Wait(0.5f);
    }

    public static UIBasedDollCarousel Carousel(this Journey game) =>
        game.IsOpen<UICompose>() ? game.Layer<UICompose>() : game.Layer<UIDoll>();
}
