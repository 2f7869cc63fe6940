using BloomDrop.Protocol;

namespace BloomDrop.Journeys;

/// <summary>A refusal because the game did not know what had changed: it learns it from the refusal itself.</summary>
public sealed class RefusalJourneys
{
    private const int StrawHat = 11007;
    private const int ExperienceOfLevelThree = 170;
    private const string Robin = "Robin";

    private static NetworkManager Network => NetworkManager.Instance;

    /// <summary>
    /// The first claim is carried out but its answer is lost, and so is the answer that asks after it: the game
    /// still offers the claim, which a new screen's request finds refused as done.
    /// </summary>
    [Theory]
    [InlineData("favorability")]
    [InlineData("piggy bank")]
    [InlineData("costume")]
    public void A_claim_refused_as_done_shows_what_the_lost_answer_gave(string claim)
    {
        using var game = Journey.InLobby(player =>
        {
            (player.State.Profile.Level, player.State.Profile.Exp) = (3, ExperienceOfLevelThree);
            player.Grant(ItemCodes.Acme, 9000);
            player.Grant(ItemCodes.Feather, 9000);
            foreach (var cap in player.Tables.Rows<FavorabilityRow>("FAVORABILITY"))
                player.State.Favorability[cap.Character] = cap.Favorability;
        });
        Action send = claim switch
        {
            "favorability" => () => game.Tap("Claim"),
            "piggy bank" => () => game.Tap("Confirm"),
            _ => () => game.Do(() => Network.ReqBuyCostume(StrawHat, null)),
        };
        if (claim == "favorability")
            game.OpenRoad().Tap("Favorability");
        else if (claim == "piggy bank")
        {
            // A bank of a window that the player has not entered yet would start empty.
            game.Seed(player => player.State.PiggyBank[player.World.Window(ContentKind.PiggyBank).Value] =
                new() { Exp = 10_000 });
            game.Do(() => Network.ReqRefreshUserData(null));
            game.Tap("PiggyBank").Tap("Obtain").Tap<UIPiggyBankRewardSlot>(slot => true);
        }

        game.Network.AnswersToLose = 2;
        send();
        game.WaitFor<UICatPopup>().Tap("No").Wait(1);

        // Asked again from the screen that asked first, the claim is the same request, and is told as it was done; a
        // new screen's claim is a new request.
        if (claim == "favorability")
            game.Back().Tap("Favorability");
        send();
        if (claim == "costume")
            Assert.False(game.Wait(1).IsOpen<UICatPopup>());
        else
            game.WaitFor<UICatPopup>().Tap("OK");

        if (claim == "favorability")
        {
            Assert.True(game.User.HasAllFavorabilityAlbum(DataManager.Instance.CurrentSeason));
            Assert.False(game.CanTap("Claim"));
        }
        else if (claim == "piggy bank")
        {
            var reward = game.Stored(player => player.State.PiggyBank.Values.Single().RewardItemCode);
            Assert.Contains(game.User.GetDollDatas(), doll => doll.ITEM_CODE == reward);
            Assert.False(game.Back().Back().CanTap("PiggyBank"));
        }
        else
        {
            Assert.Equal(1, DataManager.Instance.GetItemQty(StrawHat));
        }
    }

    /// <summary>With the friends' alerts off, nothing tells the game of another player's change but an answer.</summary>
    [Theory]
    [InlineData("accept after a withdrawal")]
    [InlineData("cancel after an acceptance")]
    [InlineData("gift after an unfriending")]
    public void A_refusal_over_a_friend_who_changed_his_mind_redraws_the_friends(string way)
    {
        using var game = Journey.InLobby(player => player.State.Alarm.Friend = false);
        var robin = game.Backend.Core.Accounts.SignInAsGuest().Uuid;
        game.Backend.Core.Edit(robin, player => player.Rename(Robin));
        var me = game.User.PROFILE.UUID;
        void Act(string caller, string other, string type) => game.Backend.Core.Call(
            Api.kAPI_NAME_FRIEND, new Dictionary<string, string> { ["API_TYPE"] = type, ["FRIEND_UUID"] = other }, caller);

        game.Tap("Menu").Tap("Friends");
        if (way == "accept after a withdrawal")
        {
            Act(robin, me, Api.kAPI_TYPE_FRIEND_REQUEST);
            game.Do(() => Network.ReqRefreshUserData(null)).Tap("Response");
            Act(robin, me, Api.kAPI_TYPE_FRIEND_DISCARD);
            game.Tap("Accept");
        }
        else if (way == "cancel after an acceptance")
        {
            game.Tap("Search").Type(Robin).Tap("LookUp").Tap("Ask").Tap("Request");
            Act(robin, me, Api.kAPI_TYPE_FRIEND_ACCEPT);
            game.Tap("Cancel");
        }
        else
        {
            Act(robin, me, Api.kAPI_TYPE_FRIEND_REQUEST);
            game.Do(() => Network.ReqRefreshUserData(null)).Tap("Response").Tap("Accept").Tap("List");
            Act(robin, me, Api.kAPI_TYPE_FRIEND_DELETE);
            game.Tap("Send");
        }
        game.WaitFor<UICatPopup>().Tap("OK");

        var friends = game.Stored(player => player.State.Friend.Count);
        Assert.Equal(friends, game.User.FRIEND.Count);
        Assert.Empty(game.All<UIFriendSlot>());
        Assert.Equal(friends, game.Tap("List").All<UIFriendSlot>().Count);
    }
}
