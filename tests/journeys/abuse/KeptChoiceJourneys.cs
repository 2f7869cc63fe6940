/*
 * Opens a screen, makes a choice on it and then changes the game's data behind its back, to see
 * that the monkey's comparison with a fresh face catches the change and nothing else. Each case
 * has a method that returns the running game, the type of the layer expected in the complaint, and
 * the change as an action still to be run. The single test looks once before that action and once
 * after it, so the order of the two looks carries the proof.
 */
using static BloomDrop.Journeys.LobbySteps;

namespace BloomDrop.Journeys;

/// <summary>
/// Screens that keep what the player looks at or has chosen are drawn afresh with that choice: left alone they agree
/// with a fresh face, and a change that they were not told of still shows.
/// </summary>
public sealed class KeptChoiceJourneys
{
    private const int StrawHat = 11007;
    private const int ExperienceOfLevelThree = 170;

    /// <summary>Of the same kind, so that only the list of dolls tells it from the one it replaces.</summary>
    private const int AnotherNormalDoll = 32008;

    /// <summary>
    /// A name missing from the switch in Open falls through to the decoration shop, so a new screen
    /// needs an arm there as well as an entry here.
    /// </summary>
    public static TheoryData<string> Screens => ["costume", "piggy bank dolls", "inventory", "energy", "decoration shop"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_keeps_the_players_choice_when_drawn_afresh_and_still_shows_what_it_was_not_told(string screen)
    {
        var (game, layer, untold) = Open(screen);
        using var _ = game;
        var monkey = new Monkey(game, seed: 1);

        // This look must pass with the choice already made; otherwise the failure below could come
        // from the choice and not from the change.
        monkey.LookClosely();
        // The data is altered directly and no redraw is asked for, which leaves the open screen
        // showing the old state.
        game.Do(() => untold(game.User));

        var failure = Assert.Throws<JourneyException>(monkey.LookClosely);
        Assert.Contains($"{layer.Name} differs from a fresh one", failure.Message, StringComparison.Ordinal);
    }

    /// <summary>Opens the screen, makes a choice on it, and tells what changes underneath it.</summary>
    private static (Journey Game, Type Layer, Action<UserData> Untold) Open(string screen) => screen switch
    {
        "costume" => Costume(),
        "piggy bank dolls" => PiggyBankDolls(),
        "inventory" => Inventory(),
        "energy" => Energy(),
        _ => DecorationShop(),
    };

    /// <summary>
    /// The change is to the count of feathers, not to the hat, so the chosen slot stays valid in
    /// both faces.
    /// </summary>
    private static (Journey, Type, Action<UserData>) Costume()
    {
        var game = Journey.InLobby(player => player.Grant(ItemCodes.Feather, 30));
        game.Tap("Costume").Tap("Next").Tap("TabHat");
        game.Tap<UICostumeItemSlot>(slot => slot.GetItemCode() == StrawHat);
        return (game, typeof(UICostume), user => Held(user, ItemCodes.Feather).QTY += 7);
    }

    private static (Journey, Type, Action<UserData>) PiggyBankDolls()
    {
        var game = Journey.InLobby(player =>
        {
            (player.State.Profile.Level, player.State.Profile.Exp) = (3, ExperienceOfLevelThree);
            foreach (var doll in (int[])[32001, 32002, 32005])
                player.Grant(doll, 1);
        });
        game.Tap("PiggyBank").Tap("Info").Tap("Understood").Back().Tap("Obtain").Wait(3).Tap("NormallDoll");
        var dolls = game.All<UIPiggyBankDollSlot>();
        game.Tap(dolls[0].Node);
        // The slot's own data object is captured now, and the returned action edits it in place;
        // that is why it ignores the user data it is handed. The choice was made on the first
        // slot, the change falls on the last.
        var last = dolls[^1].UserItemData;
        return (game, typeof(UIPiggyBankDollSelectPopup), _ => last.ITEM_CODE = AnotherNormalDoll);
    }

    private static (Journey, Type, Action<UserData>) Inventory()
    {
        var game = Begin(player => player.Grant(Toadstool, 1)).Tap("Inventory");
        game.Tap<UIInventoryItemSlot>(slot => slot.ItemCode == Toadstool);
        return (game, typeof(UIInventory), user => user.DECO_INVENTORY_SIZE += 5);
    }

    private static (Journey, Type, Action<UserData>) Energy()
    {
        // Adding the two delegates makes one that runs both in turn: the stage is reached, then
        // the drinks are granted.
        var game = Journey.InLobby(Journey.Reached(1) + (player => player.Grant(ItemCodes.EnergyDrink, 2)))
            .OpenRoad().TapStage(1).Tap("UIStageGateway/Energy");
        game.Tap(game.All<UIEnergyDrinkSlot>()[0].Node);
        // One more than the largest entry cannot be in the list yet: 4 and 5 would gain a 6. Max
        // throws on an empty list of numbers, so the drinks granted above are needed.
        return (game, typeof(UIEnergyPopupStore), user => user.ENERGY_DRINK.Add(user.ENERGY_DRINK.Max() + 1));
    }

    private static (Journey, Type, Action<UserData>) DecorationShop()
    {
        var game = Begin(player => player.Grant(ItemCodes.Feather, 30)).Tap("Inventory").Tap("Shop");
        game.Tap<UIDecorateItemSlot>(slot => slot.ItemCode == Bench);
        return (game, typeof(UIDecorate), user => Held(user, ItemCodes.Feather).QTY += 7);
    }

    /// <summary>
    /// Throws unless the player holds exactly one entry of the item, so callers grant it first.
    /// </summary>
    private static UserItemData Held(UserData user, int itemCode) => user.ITEM.Single(item => item.ITEM_CODE == itemCode);
}
