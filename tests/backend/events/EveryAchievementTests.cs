/*
 * Takes the achievement rows of one kind in table order and leads one player through each chain of
 * them. For each row, Earn loops: it lets a day pass while the row is not on offer, otherwise
 * makes one matching request, chosen by Do for a row that counts a deed and by Meet for a row with
 * a condition, and then tries the claim. The claim's answer decides whether the loop ends, so no
 * helper tracks how far a count has come. The helpers share the backend, its clock and _player,
 * which must be set before they run.
 */
using System.Text.Json.Nodes;

namespace BloomDrop.Backend.Tests;

/// <summary>
/// Earns and claims each shipped achievement through requests alone. The player is given means, never progress.
/// </summary>
public sealed class EveryAchievementTests : IDisposable
{
    /// <summary>
    /// Bounds waiting and playing together, since a day passed for a row that is not on offer uses
    /// up a try just as a request does.
    /// </summary>
    private const int MaxTries = 80;
    /// <summary>
    /// Serves as item quantity, as doll inventory size and as the clear count of stages taken as
    /// walked.
    /// </summary>
    private const int Plenty = 100_000;

    private readonly TestBackend _backend = new();
    /// <summary>
    /// Set at the first row of each chain, so the first row of a table must be one that no other
    /// row names as Next.
    /// </summary>
    private TestPlayer _player = null!;

    private Tables Tables => _backend.Tables;

    public void Dispose() => _backend.Dispose();

    [Theory]
    [InlineData(AchievementKind.Episode)]
    [InlineData(AchievementKind.Season)]
    [InlineData(AchievementKind.Daily)]
    [InlineData(AchievementKind.Weekly)]
    [InlineData(AchievementKind.Challenge)]
    public void Every_achievement_can_be_earned_and_pays_exactly_its_reward(AchievementKind kind)
    {
        var rows = Tables.Achievements(kind);
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            // A row that no other names as Next opens a chain and gets a fresh player. If row 1
            // names row 2, row 2 keeps row 1's player, with whatever was done and claimed for row
            // 1 still standing; row 2 must therefore come later in the table.
            if (!rows.Any(previous => previous.Next == row.Index))
                _player = RichPlayer(row.Vip);

            // Season experience goes last and zero amounts are dropped, because the two lists are
            // compared in order, entry by entry. A reward of five wool with Exp 0 leaves a single
            // entry.
            var expected = row.Reward.Select(item => (item.ItemCode, item.Qty)).Append((ItemCodes.SeasonExp, row.Exp));
            Assert.Equal(expected.Where(item => item.Item2 > 0), Earn(kind, row).Obtained());
        }
    }

    private JsonObject Earn(AchievementKind kind, AchievementRow row)
    {
        for (var attempt = 0; attempt < MaxTries; attempt++)
        {
            // Asked anew on each try, since the day passed on the try before can have put the row
            // on offer.
            if (!_backend.Core.Read(_player.Uuid, player => player.IsOnOffer(kind, row)))
                _backend.PassDays(1);
            else if (row.Condition.Type == ConditionKind.None)
                Do(Deed.Of(kind, row), row);
            else
                Meet(row, attempt);

            // Send hands a refusal back as an answer with ERROR_CODE, so a claim made too early
            // only leads to the next try.
            var answer = _player.Send(
                kAPI_NAME_ACHIEVEMENT, kAPI_TYPE_ACHIEVEMENT_REWARD, ("TYPE", kind), ("INDEX", row.Index));
            if (answer["ERROR_CODE"] is null)
                return answer;
        }

        // Names the kind and the row, because one theory case covers all the rows of a kind.
        throw new Xunit.Sdk.XunitException($"No request counts for {kind} achievement {row.Index}.");
    }

    /// <summary>
    /// Grants what the requests cost or require, such as currency, level, room and dolls, but no
    /// counts, so that the achievement itself must still be earned.
    /// </summary>
    private TestPlayer RichPlayer(int vipLevel)
    {
        int[] means =
        [
            ItemCodes.Acme, ItemCodes.Feather, ItemCodes.Wool, ItemCodes.SilverCoin, ItemCodes.CatChip,
            ItemCodes.Shuffle, ItemCodes.Energy,
        ];
        var rich = _backend.SignIn();
        rich.Edit(player =>
        {
            player.State.Vip.Level = vipLevel;
            // Takes the last row of the table as the highest level.
            player.State.Profile.Level = Tables.Levels[^1].Level;
            player.State.DollInventorySize = Plenty;
            player.Grant(means.Select(code => new Item(code, Plenty)));
            player.Grant(Tables.Dolls.Select(doll => new Item(doll.ItemCode, 1)));
        });
        return rich;
    }

    /// <summary>
    /// For the score deeds, row.Count is itself the score, so one game reports enough. Merges,
    /// feathers and balls are fixed in the report at 400, 10 and 6, so a row that wants 25 feathers
    /// needs at least three games, each a further try of Earn. A deed that is null or has no arm
    /// here throws.
    /// </summary>
    private JsonObject Do(string? deed, AchievementRow row) => deed switch
    {
        Deed.PlayStage => Clear(Tables.Stages.First(stage => stage.StoryFile == "")),
        Deed.SpendEnergy => _player.PlayChallenge(_backend, score: 0),
        Deed.PlayChallenge or Deed.ChallengeScore or Deed.ChallengeMerges => _player.PlayChallenge(_backend, row.Count),
        Deed.PlaySeason or Deed.SeasonScore or Deed.SeasonMerges or Deed.SeasonFeathers or Deed.MakeSeasonBall =>
            _player.PlaySeason(_backend, row.Count),
        Deed.UseSeasonItem => UseItem(),
        Deed.FeedSeasonPass => Feed(),
        Deed.CraftWithWool => _player.Call(kAPI_NAME_CRAFT, kAPI_TYPE_CRAFT_WOOL, ("CONTINUATION", 1)),
        Deed.DrawNormalGacha =>
            _player.Call(kAPI_NAME_GACHA, kAPI_TYPE_GACHA_NORMAL, ("SEASON", 1), ("CONTINUATION", 1)),
        Deed.WatchAd => WatchAd(),
        Deed.LogIn => _player.SignIn(),
        Deed.UseAcmeExchange => _player.Call(
            kAPI_NAME_STORE,
            kAPI_TYPE_STORE_PURCHASE_ITEM_PRODUCT,
            ("INDEX", Tables.Products.First(product => product.Type == StoreKind.Acme).Index)),
        Deed.VisitFriend => VisitResident(),
        Deed.Share => _player.Call(kAPI_NAME_USER, kAPI_TYPE_USER_SHARE_SNS),
        _ => throw new Xunit.Sdk.XunitException($"Achievement {row.Index} counts the unknown deed '{deed}'."),
    };

    /// <summary>
    /// The number of the try keeps repeated requests different: the nickname is Ann0, then Ann1,
    /// the tutorial index 100, then 101, and the theater moves on to another theme. A condition
    /// without an arm of its own is met by PlaceAgain.
    /// </summary>
    private JsonObject Meet(AchievementRow row, int attempt) => row.Condition.Type switch
    {
        ConditionKind.Stage => Clear(
            Tables.Stages.Single(stage => (stage.Episode, stage.Stage) == (row.Episode, row.Condition.Value))),
        ConditionKind.UseInGameItem => UseItem(),
        ConditionKind.BuyItemByFeather => _player.Call(
            kAPI_NAME_COSTUME,
            kAPI_TYPE_COSTUME_BUY,
            ("ITEM_CODE", NewPieceForFeathers())),
        ConditionKind.NormalPuppetTheater => WatchPlay(theme => theme.NormalStoryFileName, attempt),
        ConditionKind.SpecialPuppetTheater => WatchPlay(theme => theme.SpecialStoryFileName, attempt),
        ConditionKind.ChangeNickname =>
            Edit(kAPI_TYPE_PROFILE_EDIT_NICKNAME, "NICKNAME", PlayerText.Encode($"Ann{attempt}")),
        ConditionKind.ChangeComment => Edit(kAPI_TYPE_PROFILE_EDIT_MESSAGE, "MESSAGE", PlayerText.Encode("Hello")),
        ConditionKind.ChangeTitle =>
            Edit(kAPI_TYPE_PROFILE_EDIT_TITLE, "TITLE_INDEX", Tables.Titles.Last(title => title.Free).ItemCode),
        ConditionKind.ChangeFrame =>
            Edit(kAPI_TYPE_PROFILE_EDIT_FRAME, "FRAME_INDEX", Tables.Frames.Last(frame => frame.Free).ItemCode),
        ConditionKind.Tutorial => _player.Call(kAPI_NAME_USER, kAPI_TYPE_USER_TUTORIAL, ("INDEX", 100 + attempt)),
        _ => PlaceAgain(),
    };

    /// <summary>The shop sells another copy only once every copy is worn, so each purchase is of a new piece.</summary>
    private int NewPieceForFeathers() => Tables.Costumes
        .First(piece => piece.Pay.ItemCode == ItemCodes.Feather && _player.Holding(piece.ItemCode) == 0).ItemCode;

    private JsonObject Edit(string type, string key, object value) =>
        _player.Call(kAPI_NAME_PROFILE, type, (key, value));

    /// <summary>The road up to the stage is taken as walked.</summary>
    private JsonObject Clear(StageRow stage)
    {
        // Writes the counts straight into the state, so only the stage itself is played through
        // requests. The filter compares stage numbers alone: for stage 5, the stages numbered
        // below 5 in every episode are marked.
        _player.Edit(player =>
        {
            // Gives the stage's own episode an entry even when no lower-numbered stage belongs to
            // it.
            player.State.Episode.Ensure(stage.Episode);
            foreach (var earlier in Tables.Stages.Where(other => other.Stage < stage.Stage))
                player.State.Episode.Ensure(earlier.Episode).Stage.Ensure(earlier.Stage).Count = Plenty;
        });

        (string, object)[] place = [("EPISODE", stage.Episode), ("STAGE_INDEX", stage.Stage)];
        // A story stage takes one request, while a puzzle is entered first and then left.
        if (stage.StoryFile != "")
            return _player.Call(kAPI_NAME_EPISODE, kAPI_TYPE_EPISODE_EXIT_STORY, place);

        _player.Call(kAPI_NAME_EPISODE, kAPI_TYPE_EPISODE_ENTER_PUZZLE, place);
        return _player.Call(
            kAPI_NAME_EPISODE,
            kAPI_TYPE_EPISODE_EXIT_PUZZLE,
            [.. place, ("USE_PASS_TICKET", false), ("MERGE_COUNT", 0), ("FEATHER", 0)]);
    }

    private JsonObject Feed()
    {
        // Cheap on later tries, as ReachSeason sends nothing for stages that already have a count.
        _player.ReachSeason(_backend);
        return _player.Call(kAPI_NAME_SEASON_PASS, kAPI_TYPE_SEASON_PASS_FEED, ("FEED_COUNT", 1));
    }

    private JsonObject UseItem()
    {
        // The item is used within a running game, so each try opens one first; EnterSeason grants
        // the energy for it.
        _player.EnterSeason(_backend);
        return _player.Call(kAPI_NAME_SEASON, kAPI_TYPE_SEASON_USE_ITEM, ("ITEM_CODE", ItemCodes.Shuffle));
    }

    /// <summary>A few hours apart, which keeps within the day's limit.</summary>
    private JsonObject WatchAd()
    {
        // Steps of five hours put at most five showings in one day, for example at 0, 5, 10, 15
        // and 20 o'clock.
        _backend.Clock.Advance(TimeSpan.FromHours(5));
        return _player.Call(kAPI_NAME_AD, kAPI_TYPE_AD_SHOW);
    }

    private JsonObject VisitResident()
    {
        var host = _backend.Core.Read(_player.Uuid, player => Residents.All(player.World).First().Uuid);
        // The host is the same first resident on each try, so the friend request is sent once and
        // later tries go straight to the visit.
        if (!_player.State.Friend.ContainsKey(host))
            _player.Call(kAPI_NAME_FRIEND, kAPI_TYPE_FRIEND_REQUEST, ("FRIEND_UUID", host));
        return _player.Call(kAPI_NAME_FRIEND, kAPI_TYPE_FRIEND_VISIT, ("FRIEND_UUID", host));
    }

    private JsonObject WatchPlay(Func<DollCollectionRow, string> playOf, int number)
    {
        // The number of the try picks the theme, so each try watches another play. Days that Earn
        // spent waiting raise the number too, and ElementAt throws once it runs past the last
        // theme that has such a play.
        var theme = Tables.DollCollections.Where(row => playOf(row) != "").ElementAt(number);
        return _player.Call(
            kAPI_NAME_COLLECTION,
            kAPI_TYPE_COLLECTION_ENTER_THEATER,
            ("INDEX", theme.Index),
            ("STORY_FILE", playOf(theme)));
    }

    /// <summary>Puts away one of the decorations that every player starts with, and sets it down again.</summary>
    private JsonObject PlaceAgain()
    {
        var tile = Tables.Tiles.First(
            row => row.IsInstallable && Tables.Decoration(row.DecoItemCode) is { Pay.Qty: > 0, Group: 0 });
        // The requests name a single copy by its uid, not a kind of item, so the uid is looked up
        // among the player's own items.
        var uid = _player.State.Item.Values.First(item => item.ItemCode == tile.DecoItemCode).Uid;
        (string, object)[] values =
        [
            ("ITEM_UID", uid), ("ITEM_DIRECTION", tile.DecoDirection),
            ("COLLECT_ROW", tile.Pos.Row), ("COLLECT_COL", tile.Pos.Col),
            ("INSTALL_ROW", tile.Pos.Row), ("INSTALL_COL", tile.Pos.Col),
        ];
        // One set of values serves both requests, because the tile to collect from and the tile to
        // install on are the same. Collecting comes first, since it frees both the piece and the
        // tile.
        _player.Call(kAPI_NAME_DECO, kAPI_TYPE_DECO_COLLECT, values);
        return _player.Call(kAPI_NAME_DECO, kAPI_TYPE_DECO_INSTALL, values);
    }
}
