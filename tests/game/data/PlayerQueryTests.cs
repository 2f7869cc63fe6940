/*
 * Checks the questions that screens ask of the player's data: stage states, claimable
 * achievements, the current challenge record, mail expiry, the nickname delay and table texts. The
 * tests fill the tables, sign a player in with matching JSON and compare one answer. Table dates
 * are on a UTC+9 scale while the server clock is an instant, so those that involve dates convert
 * between the two.
 */
using BloomDrop.Protocol;
using State = BloomDrop.Game.UserStageData.kSTATE;

namespace BloomDrop.Game.Tests;

public class PlayerQueryTests : DataFixture
{
    /// <summary>
    /// Stage 3 of episode 2 has a count of 0, so it is open but not cleared, and stage 4 behind it
    /// stays shut. Episode 3 has no stage 3 in the table. Stage 1 of episode 1 asks for 3 clears of
    /// stage 0 and there are 2, which outweighs its own count of 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, State.Clear)]
    [InlineData(2, 2, State.Clear)]
    [InlineData(2, 3, State.Valid)]
    [InlineData(2, 4, State.Invalid)]
    [InlineData(3, 3, State.Invalid)]
    [InlineData(1, 1, State.InvalidCondition)]
    public void A_stage_opens_after_the_one_before_even_in_another_episode(int episode, int stage, State expected)
    {
        Tables.m_ListOfStageListData = Rows<StageListTableData>("""
            [{ "EPISODE": 1, "STAGE": 0 }, { "EPISODE": 1, "STAGE": 1, "CONDITION_STAGE": 0, "CONDITION_COUNT": 3 },
             { "EPISODE": 2, "STAGE": 2 }, { "EPISODE": 2, "STAGE": 3 }, { "EPISODE": 2, "STAGE": 4 }]
            """);
        SignIn("""
            { "EPISODE": { "1": { "STAGE": { "0": { "COUNT": 2 }, "1": { "COUNT": 1 } } },
                           "2": { "STAGE": { "2": { "COUNT": 1 }, "3": { "COUNT": 0 } } } } }
            """);

        Assert.Equal(expected, User.GetStageState(episode, stage));
    }

    /// <summary>
    /// Without a condition the player's record of that index and type decides: 3 of 3 is enough, 3
    /// of 4 is not, and a set REWARD_DT means claimed. A row with no record is not rewardable even
    /// at a count of 0. With a condition the progress comes from elsewhere: stage 5 of episode 1
    /// for TYPE 1, ACHIEVEMENT_COUNT for TYPE 11 and the seen story P1 for TYPE 4.
    /// </summary>
    [Theory]
    [InlineData("""{"INDEX":1,"COUNT":3}""", true)]
    [InlineData("""{"INDEX":1,"COUNT":4}""", false)]
    [InlineData("""{"INDEX":2,"COUNT":3}""", false)]
    [InlineData("""{"INDEX":3,"COUNT":0}""", false)]
    [InlineData("""{"INDEX":1,"COUNT":3,"TYPE":2}""", false)]
    [InlineData("""{"INDEX":3,"EPISODE":1,"CONDITION":{"TYPE":1,"VALUE":5}}""", true)]
    [InlineData("""{"INDEX":3,"EPISODE":1,"CONDITION":{"TYPE":1,"VALUE":6}}""", false)]
    [InlineData("""{"INDEX":3,"COUNT":2,"CONDITION":{"TYPE":11}}""", true)]
    [InlineData("""{"INDEX":3,"COUNT":1,"CONDITION":{"TYPE":4}}""", true)]
    [InlineData("""{"INDEX":3,"COUNT":1,"CONDITION":{"TYPE":5}}""", false)]
    public void An_achievement_is_rewardable_once_its_condition_is_met_until_it_is_claimed(string row, bool expected)
    {
        Tables.m_ListOfAchievementEpisodeData = Rows<AchievementTableData>("""[{"INDEX":1},{"INDEX":2}]""");
        Tables.m_ListOfDollCollectionData = [new() { NORMAL_STORY_FILE_NAME = "P1" }];
        SignIn("""
            { "ACHIEVEMENT_EPISODE": { "1": { "COUNT": 3 }, "2": { "COUNT": 3, "REWARD_DT": 9 } },
              "ACHIEVEMENT_COUNT": { "11": { "COUNT": 2 } }, "PUPPET_THEATER": { "P1": 9 },
              "EPISODE": { "1": { "STAGE": { "5": { "COUNT": 1 } } } } }
            """);

        Assert.Equal(expected, Records.Read<AchievementTableData>(Json.Parse(row)).IsRewardableAchievement());
    }

    [Theory]
    [InlineData("""{ "HIGH_SCORE": 500, "PLAY_COUNT": 3, "STDT": 100 }""")]
    [InlineData("""{ "HIGH_SCORE": 0, "RANK": 0, "TOTAL": 0, "PLAY_COUNT": 0 }""")]
    public void The_challenge_record_shown_is_of_the_open_window_not_of_an_earlier_one_of_that_number(string earlier)
    {
        // The numbers of the challenge's seasons come round again.
        Tables.m_ListOfContentDateDta = Rows<ContentDateTableData>("""
            [{ "TYPE": 1, "VALUE": 1, "DATE": { "STDT": 100, "EDDT": 200 } },
             { "TYPE": 1, "VALUE": 2, "DATE": { "STDT": 201, "EDDT": 300 } },
             { "TYPE": 1, "VALUE": 1, "DATE": { "STDT": 301, "EDDT": 400 } }]
            """);
        // 350 falls in the third window, which has number 1 like the first.
        Data.ServerData.DT = GameCalendar.FromKoreaScale(350);
        SignIn($$"""{ "CHALLENGE": { "1": {{earlier}} } }""");
        // A record starting at 100 belongs to the first window, and one without a start cannot be
        // tied to the open one; neither may be shown, though the number matches.
        Assert.Null(User.GetRecentlyChallengeData());

        // STDT 301 equals the start of the open window, which makes the record current.
        Merge("""{ "CHALLENGE": { "1": { "HIGH_SCORE": 20, "PLAY_COUNT": 1, "STDT": 301 } } }""");
        Assert.Equal(20, User.GetRecentlyChallengeData()?.HIGH_SCORE);
    }

    /// <summary>
    /// Mail is still valid at the exact minute of expiry and invalid once it has passed. With
    /// OPEN_DT 0 it is unopened, and the expiry does not apply.
    /// </summary>
    [Theory]
    [InlineData(1, "2027-03-10 12:00", true)]
    [InlineData(1, "2027-03-10 11:59", false)]
    [InlineData(0, "2027-03-10 11:59", true)]
    public void Opened_mail_expires_by_utc9_wherever_the_device_is(long openedAt, string expiry, bool expected) =>
        Assert.Equal(expected, new UserMailData { OPEN_DT = openedAt, EXPIRE_DT = TableTime(expiry) }.IsValid());

    [Theory]
    [InlineData(999, true, 0)]
    [InlineData(1000, false, 1)]
    public void The_nickname_can_change_within_the_last_second_of_the_wait(int left, bool expected, long seconds)
    {
        SetValue(Constants.kVALUE_PROFILE_NICKNAME_CHANGE_DELAY, 60);
        // Places the last change so that exactly the given milliseconds of the 60 seconds remain.
        // The wait is cut to whole seconds, so 999 becomes 0 and the change is allowed.
        User.PROFILE.CHANGE_NICKNAME_DT = Now - 60_000 + left;

        Assert.Equal((expected, seconds), (User.PROFILE.TryGetChangeableNicknameDT(out var wait), wait));
    }

    [Fact]
    public void Table_texts_fall_back_to_english_and_address_the_player()
    {
        // 1000 marks the place of the nickname, and each occurrence is replaced. Spanish is left
        // empty to force the fall back to English.
        var text = new LanguageStringData { ENGLISH = "1000! Oh, 1000!", KOREAN = "안녕 1000" };
        SignIn("""{"PROFILE":{"NICKNAME":"UGlw"}}""");

        LocalizationSettings.Instance.SetLanguage(kLANGUAGE.Korean);
        Assert.Equal("안녕 Pip", text.GetString());

        LocalizationSettings.Instance.SetLanguage(kLANGUAGE.Spanish);
        Assert.Equal("Pip! Oh, Pip!", text.GetString());

        // Without a player there is no name to insert, so the text comes back with its marks.
        Data.ClearUserData();
        Assert.Equal(text.ENGLISH, text.GetString());
    }
}
