/*
 * Checks lookups over game tables and a prize's rate, with rows set up by hand instead of real
 * game data. The table tests replace the lists they need on Tables, some add the clock or player
 * state, and then they ask for a value. The fixture base class supplies Tables, Data, User and the
 * helpers for rows, sign-in and time. Because the lists are shared state, a test has to fill them
 * before it calls a lookup.
 */
using BloomDrop.Protocol;

namespace BloomDrop.Game.Tests;

public class TableLookupTests : DataFixture
{
    /// <summary>
    /// Both ends of a window count as open: season 1 answers at 100 and at 200. Season 3 is open at
    /// 200 too, but the earlier row wins, so season 3 is reached only at 301. The last season is
    /// the one whose window ended latest, 1 at 201 and 2 at 301, and row 3 stands in while none has
    /// ended.
    /// </summary>
    [Theory]
    [InlineData(99, 0, 3)]
    [InlineData(100, 1, 3)]
    [InlineData(200, 1, 3)]
    [InlineData(201, 2, 1)]
    [InlineData(301, 3, 2)]
    [InlineData(401, 0, 3)]
    public void The_first_open_window_names_the_season(long now, int open, int last)
    {
        Tables.m_ListOfContentDateDta = Rows<ContentDateTableData>("""
            [{ "TYPE": 1, "VALUE": 9 },
             { "TYPE": 2, "VALUE": 1, "DATE": { "STDT": 100, "EDDT": 200 } },
             { "TYPE": 2, "VALUE": 2, "DATE": { "STDT": 201, "EDDT": 300 } },
             { "TYPE": 2, "VALUE": 3, "DATE": { "STDT": 150, "EDDT": 400 } }]
            """);
        Data.ServerData.DT = GameCalendar.FromKoreaScale(now);

        Assert.Equal(open, Data.CurrentSeason);
        Assert.Equal(last, Tables.GetContentLastData(ContentDateTableData.kTYPE.Season)!.VALUE);
        Assert.Equal(9, Tables.GetContentValue(ContentDateTableData.kTYPE.Challenge));
    }

    /// <summary>
    /// EXP is the total at which a level begins, so at level 1 with 150 the share is (150 - 100) /
    /// (300 - 100) = 0.25. At 400 the share is capped at 1, and level 2 has no row after it, which
    /// gives 0 and no level up.
    /// </summary>
    [Theory]
    [InlineData(1, 150, 0.25f, false)]
    [InlineData(1, 300, 1, true)]
    [InlineData(1, 400, 1, true)]
    [InlineData(2, 900, 0, false)]
    public void Experience_fills_the_way_to_the_next_level(int level, int exp, float share, bool canLevelUp)
    {
        Tables.m_ListOfLevelData = [new() { LEVEL = 1, EXP = 100 }, new() { LEVEL = 2, EXP = 300 }];

        Assert.Equal((share, canLevelUp), (Tables.GetExpPercent(level, exp), Tables.IsLevelUpPossible(level, exp)));
    }

    /// <summary>
    /// The index starts at zero within the rows of season 2, so 1 means stage 12 and the row of
    /// season 1 is not counted. Positions -1 and 2 lie outside those two rows and give null.
    /// </summary>
    [Theory]
    [InlineData(-1, null)]
    [InlineData(1, 12)]
    [InlineData(2, null)]
    public void The_season_stage_is_counted_among_the_rows_of_the_running_season(int position, int? expected)
    {
        Tables.m_ListOfContentDateDta = [new() { TYPE = ContentDateTableData.kTYPE.Season, VALUE = 2 }];
        Tables.m_ListOfSeasonStageListData =
            [new() { SEASON = 1, STAGE = 1 }, new() { SEASON = 2, STAGE = 11 }, new() { SEASON = 2, STAGE = 12 }];
        User.SEASON_PASS.STAGE_INDEX = position;

        Assert.Equal(expected, Tables.GetSeasonStageData()?.STAGE);
    }

    /// <summary>
    /// A window ending at 12:00 still holds and one ending at 11:59 does not. Within the window the
    /// temporary rate replaces 10 even when it is lower, but 5 is not reported as a chance up.
    /// </summary>
    [Theory]
    [InlineData(0, null, 10, false)]
    [InlineData(30, "2027-03-10 12:00", 30, true)]
    [InlineData(30, "2027-03-10 11:59", 10, false)]
    [InlineData(5, "2027-03-10 12:00", 5, false)]
    public void A_temporary_rate_holds_only_inside_its_window(int rate, string? end, int expected, bool isChanceUp)
    {
        var prize = new ProbabilityData { RATE = 10 };
        prize.CHANCE_UP = new ChanceUpData { RATE = rate, EDDT = end == null ? 0 : TableTime(end) };

        Assert.Equal((expected, isChanceUp), (prize.GetRate(), prize.IsChanceUp()));
    }

    [Fact]
    public void A_speaker_without_a_colour_is_named_in_black()
    {
        Tables.m_ListOfVNCharacterInfoData =
            Rows<VNCharacterInfoTableData>("""[{"CHARACTER":1,"RGB":"FF0000"},{"CHARACTER":2}]""");

        // Character 2 has a row without RGB and character 3 has no row; both must end in black.
        Assert.Equal(
            [new Color(1, 0, 0), Color.Black, Color.Black],
            Enumerable.Range(1, 3).Select(Tables.GetCharacterNameColor));
    }

    /// <summary>
    /// Group 1 belongs to building 7, which has no building row, so its type is 0. Group 2 leads
    /// through building 8 to type 101. A cell is matched as row then column, so (5, 2) misses the
    /// area that holds (2, 5).
    /// </summary>
    [Fact]
    public void A_group_or_a_cell_leads_to_its_building()
    {
        Tables.m_ListOfBuildingData = [new() { ITEM_CODE = 8, TYPE = 101 }];
        Tables.m_ListOfBuildingDecoData =
            [new() { BUILDING_ITEM_CODE = 7, GROUP_CODE = 1 }, new() { BUILDING_ITEM_CODE = 8, GROUP_CODE = 2 }];
        Tables.m_ListOfBuildingAreaData = [new() { BUILDING_ITEM_CODE = 8, AREA = [new(2, 5)] }];
        SignIn("""{"BUILDING":{"101":8}}""");

        Assert.Equal((0, 101), (Tables.GetBuildingType(1), Tables.GetBuildingType(2)));
        Assert.Equal(101, Tables.GetBuildingType(new MatrixData(2, 5)));
        Assert.Equal(0, Tables.GetBuildingType(new MatrixData(5, 2)));
    }
}
