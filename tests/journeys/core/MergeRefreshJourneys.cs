/*
 * Hands JSON answers straight to DataManager.MergeAnswer, without any request, and then reads the
 * texts on the lobby. Each answer holds only the fields that change, and the merge leaves the rest
 * of the player's data standing, which the VIP test builds on from one answer to the next.
 */
namespace BloomDrop.Journeys;

/// <summary>An answer that no screen asked for, as a push brings it, still redraws the screens that are open.</summary>
public sealed class MergeRefreshJourneys
{
    private const int VipLevelReachable = 10368;

    [Fact]
    public void The_lobby_shows_new_holdings_and_a_new_level()
    {
        using var game = Journey.InLobby();
        // An answer keys its items by UID, not by item code, so the UID is looked up first.
        var acme = game.User.GetItemData(kITEM.Acme)!.UID;

        Merge(game, $$"""{ "ITEM": { "{{acme}}": { "QTY": 731 } }, "PROFILE": { "LEVEL": 27 } }""");

        Assert.Contains("731", game.Texts);
        Assert.Contains(game.Texts, text => text.Contains("27"));
    }

    [Fact]
    public void A_reachable_vip_level_is_announced_once_for_each_level()
    {
        using var game = Journey.InLobby();
        bool Announces(int level) => game.Texts.Contains(Texts.Format(VipLevelReachable, level));

        Merge(game, """{ "VIP": { "EXP": 999999 } }""");
        Assert.True(Announces(1));

        // The first announcement must be gone before the next merge, or it would be taken for a
        // new one. More experience while level 1 is still unclaimed announces nothing.
        Merge(game.Until(() => !Announces(1)), """{ "VIP": { "EXP": 1000000 } }""");
        Assert.False(Announces(1));

        // Holding level 1 makes level 2 the next within reach of the experience merged before.
        Merge(game, """{ "VIP": { "LEVEL": 1 } }""");
        Assert.True(Announces(2));
    }

    private static void Merge(Journey game, string answer) =>
        game.Do(() => DataManager.Instance.MergeAnswer(Json.Parse(answer), isShowObtainToast: false));
}
