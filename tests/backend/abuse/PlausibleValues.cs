/*
 * Builds one dictionary holding a guess for every known request key, so that a single method
 * serves all handlers. For fills in values that need the tables or the owner's state, then the
 * small numbers, flags, costumes and doll lists, then narrows the piggy bank deposit and adds
 * village positions. Values stay objects until the end, when each becomes text. Passing another
 * owner yields the same shape of request with that player's items, letters and tiles.
 */
namespace BloomDrop.Backend.Tests;

/// <summary>Guesses at every key that any request has, well enough that some guess is accepted.</summary>
internal sealed class PlausibleValues(Tables tables, Random random)
{
    /// <summary>
    /// Each gets 0, 1 or a draw from 0 to 5 with equal chance, so 0 and 1 each come up in 7 of 18
    /// guesses and 2 to 5 in 1 of 18 each.
    /// </summary>
    private static readonly string[] SmallNumberKeys =
    [
        "CONTINUATION", "QTY", "TYPE", "BONUS_TYPE", "BONUS_INDEX", "SEASON", "BALL_INDEX", "ITEM_DIRECTION",
        "SKIN_INDEX_0", "SKIN_INDEX_1", "SKIN_INDEX_2", "FEED_COUNT", "SCORE", "FEATHER", "ACME", "WOOL", "PLAY_TIME",
        "MERGE_COUNT",
    ];

    private static readonly string[] FlagKeys = ["FRIEND", "SHOW_AD", "GIVE_UP", "USE_PASS_TICKET"];
    private static readonly string[] CostumeKeys = ["FACE_ITEM", "HAT_ITEM", "EYE_ITEM", "NECK_ITEM"];
    private static readonly string[] DollListKeys = ["DOLL_SEWING", "DOLL_NORMAL", "DOLL_SPECIAL"];

    /// <param name="owner">Whose items, letters and tiles the values name.</param>
    public Dictionary<string, string> For(string type, PlayerState owner, BusyTown town)
    {
        // Drawn from the cleared stages, so that the episode and stage guesses have a good chance
        // of naming one open to the player.
        var stage = random.Pick(tables.Stages.Take(BusyTown.StagesCleared));
        var theme = random.Pick(tables.DollCollections);
        var seasonStories = tables.Rows<SeasonPassRow>("SEASON_PASS").Select(row => row.DirectionFile);
        // The digest sent as ENCRYPT is that of a season or challenge stage, since a scored game
        // is played on one of these.
        var scoredStages = tables.SeasonStages(owner.SeasonPass.Season).Take(1)
            .Append(tables.ChallengeStage(owner.Profile.Season)!);
        var values = new Dictionary<string, object>
        {
            ["API_TYPE"] = type,
            ["CLIENT_VERSION"] = ClientInfo.Version,
            ["TOKEN"] = "device",
            ["LEVEL"] = tables.DollInventories[^1].Level,
            ["EPISODE"] = OneOf(stage.Episode, stage.Episode + 1),
            ["STAGE_INDEX"] = OneOf(stage.Stage, BusyTown.PuzzleStage),
            ["INDEX"] = OneOf(theme.Index, AnyIndex()),
            ["ITEM_CODE"] = AnyItemCode(),
            ["ILLUST_INDEX"] = random.Pick(tables.Rows<AlbumRow>("ALBUM")).Index,
            ["STORY_FILE"] = OneOf(theme.NormalStoryFileName, random.Pick(seasonStories)),
            ["SEWING_DOLL_INDEX"] = random.Pick(tables.Dolls).ItemCode,
            ["PHOTO_INDEX"] = random.Pick(tables.Photos).ItemCode,
            ["TITLE_INDEX"] = random.Pick(tables.Titles).ItemCode,
            ["FRAME_INDEX"] = random.Pick(tables.Frames).ItemCode,
            ["MAIL_ID"] = random.Pick(owner.Mail.Keys),
            ["UID_LIST"] = $$"""{"{{random.Pick(owner.EnergyDrink.Keys)}}":1}""",
            ["MATERIALS"] = BackendJson.ToText(Dolls(owner).Select(doll => doll.Uid)),
            ["FRIEND_UUID"] = random.Pick(town.Uuids),
            ["NICKNAME"] = PlayerText.Encode("Ann"),
            ["MESSAGE"] = PlayerText.Encode("Hello"),
            ["COUPON_CODE"] = random.Pick(tables.Rows<CouponRow>("COUPON")).Code,
            ["ENCRYPT"] = StageDigest.Of(tables.StageFile(random.Pick(scoredStages).StageFile)),
            ["FAVORABILITY"] = """{"1":5}""",
            ["MAKE_BALLS"] = """{"3":5}""",
            ["SELECT_LIST"] = OneOf("{}", """{"1":"1773198000000"}"""),
        };
        Array.ForEach(SmallNumberKeys, key => values[key] = OneOf(0, 1, random.Next(6)));
        Array.ForEach(FlagKeys, key => values[key] = random.Next(2));
        Array.ForEach(CostumeKeys, key => values[key] = OneOf(0, random.Pick(tables.Costumes).ItemCode));
        // Both choices are built before one is picked, so the owner needs at least one doll
        // outside the village even when the empty list wins.
        Array.ForEach(DollListKeys, key => values[key] = OneOf("[]", $"[{random.Pick(Dolls(owner)).Uid}]"));
        // Must follow the lines above, because it removes or zeroes what they have just set.
        KeepOneKindOfDeposit(values);
        AddLobbyValues(values, owner);
        return values.ToDictionary(pair => pair.Key, pair => $"{pair.Value}");
    }

    /// <summary>The piggy bank takes one list of dolls or one material at a time. Feathers serve others too.</summary>
    private void KeepOneKindOfDeposit(Dictionary<string, object> values)
    {
        // Each of the five deposits is kept one time in five. If ACME is kept, the three doll
        // lists go, WOOL becomes 0 and ACME keeps its guess, which may itself be 0.
        var kept = random.Pick([.. DollListKeys, "ACME", "WOOL"]);
        foreach (var key in DollListKeys.Where(key => key != kept))
            values.Remove(key);
        foreach (var key in ((string[])["ACME", "WOOL"]).Where(key => key != kept))
            values[key] = 0;
    }

    /// <summary>Those that do not stand in the village.</summary>
    private static IEnumerable<OwnedItem> Dolls(PlayerState owner)
    {
        // A doll standing on a tile is known by the DollUid of that tile.
        var placed = owner.Map.Values.SelectMany(tiles => tiles.Values).Select(tile => tile.DollUid).ToHashSet();
        return owner.Item.Values.Where(item => item.Type.IsDoll() && !placed.Contains(item.Uid));
    }

    private void AddLobbyValues(Dictionary<string, object> values, PlayerState owner)
    {
        // Needs at least one occupied tile, or the pick throws; the town places a doll for both
        // owners.
        var (index, tile) = random.Pick(owner.Map.Values.SelectMany(tiles => tiles));
        // Tiles are keyed by row times columns plus column. With 10 columns, index 23 is row 2,
        // column 3.
        var (row, column) = Math.DivRem(index, tables.LobbyGrid.Columns);
        var piggyBank = tables.Tiles.First(place => place.DecoItemCode == DecoFunction.PiggyBank).Pos;
        // Half the guesses aim at the piggy bank, the others up to three cells from the chosen
        // tile in each direction, possibly outside the grid.
        var target = OneOf(piggyBank, new GridCell(row + random.Next(-3, 4), column + random.Next(-3, 4)));

        values["ITEM_UID"] = OneOf(tile.DecoUid, random.Pick(Dolls(owner)).Uid);
        // Removing and collecting both name the cell where the chosen tile really stands.
        values["REMOVE_ROW"] = values["COLLECT_ROW"] = row;
        values["REMOVE_COL"] = values["COLLECT_COL"] = column;
        (values["INSTALL_ROW"], values["INSTALL_COL"]) = (target.Row, target.Col);
    }

    /// <summary>
    /// Each table has the same chance whatever its size. All arguments are evaluated first, so
    /// every table drawn from must have rows.
    /// </summary>
    private int AnyIndex() => OneOf(
        random.Pick(tables.Products).Index,
        random.Pick(tables.LobbyAreas).Index,
        random.Pick(tables.Rows<TutorialRow>("TUTORIAL")).Index,
        random.Pick(tables.Achievements(random.Pick(Enum.GetValues<AchievementKind>()))).Index);

    private int AnyItemCode() => OneOf(
        random.Pick(BusyTown.Currencies),
        random.Pick(tables.Costumes).ItemCode,
        random.Pick(tables.Recipes).ItemCode,
        random.Pick(tables.Decorations).ItemCode,
        random.Pick(tables.Dolls).ItemCode);

    /// <summary>
    /// Repeating a choice makes it likelier, as the choices are drawn by position and not by value.
    /// </summary>
    private T OneOf<T>(params T[] choices) => random.Pick(choices);
}
