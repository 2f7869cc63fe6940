/*
 * Reads the main, sub and doll stories listed in the tables, in four languages, and checks that no
 * record is unreachable and that no line overflows its box. The test seeds a player who may see
 * them all, then calls Read on a story once for each answer number and unites the record indexes
 * that were shown. All readings share one journey and the one StoryManager, so Read has to give up
 * its story before the next can start.
 */
using BloomDrop.Protocol;

namespace BloomDrop.Journeys;

public sealed class EveryStoryTests
{
    private const int LinesInABox = 4;

    private static StoryManager Story => StoryManager.Instance;

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    [InlineData("ja")]
    [InlineData("es")]
    public void Every_line_of_every_story_is_reached_and_fits_its_box_at_full_size(string language)
    {
        using var game = Journey.InLobby(
            player =>
            {
                // A name of the greatest length made of a wide letter makes lines that contain the
                // nickname about as long as they can get.
                player.Rename(new string('W', Nickname.MaxLength));
                ReachEveryStory(player);
            },
            new JourneyOptions { Language = language, SavesScreens = false });
        var tables = TableManager.Instance;
        var titles = tables.m_ListOfStoryTitleData
            .Concat(tables.m_ListOfSubStoryTitleData).Concat(tables.m_ListOfDollStoryTitleData).ToList();
        Assert.NotEmpty(titles);

        foreach (var file in titles.Select(title => title.DIRECTION_FILE))
        {
            var records = Load<VNStoryData>(file).Count;
            // The largest choice decides how many readings a story needs: groups of 2 and 3
            // answers take three readings, numbered 0 to 2. A story without choices has no groups,
            // and the default of 1 still has it read once.
            var mostAnswers = Load<VNSelectData>($"{file}_SELECT").CountBy(choice => choice.GROUP)
                .Select(group => group.Value).DefaultIfEmpty(1).Max();
            // The sequence is lazy, so the stories are read when the assertion below enumerates
            // it.
            var seen = Enumerable.Range(0, mostAnswers).SelectMany(answer => Read(game, file, records, answer));
            Assert.Equal(Enumerable.Range(1, records), seen.Distinct().Order());
        }
    }

    /// <summary>
    /// The whole road, the whole pass and every play of the doll book, so that each story gives its pictures. The
    /// stories of other seasons gave theirs in their own season.
    /// </summary>
    private static void ReachEveryStory(Player player)
    {
        var tables = player.Tables;
        // ClearBefore leaves the given stage itself uncleared, so one more than the highest number
        // is needed to clear the last stage too.
        StoryRoad.ClearBefore(player, tables.Stages.Max(row => row.Stage) + 1);
        player.State.SeasonPass.Level = player.SeasonPassRows.Max(row => row.Level);
        var otherSeasons = tables.SeasonPass.Except(player.SeasonPassRows).Select(row => row.DirectionFile);
        var theirPictures = otherSeasons.SelectMany(tables.PicturesOf).ToHashSet();
        foreach (var picture in tables.Rows<AlbumRow>("ALBUM").Where(row => theirPictures.Contains(row.IllustName)))
            player.State.Album[picture.Index] = player.Now;

        string[] plays =
        [
            .. tables.DollCollections.SelectMany(theme => new[]
            {
                theme.NormalStoryFileName, theme.SpecialStoryFileName, theme.VipStoryFileName,
                theme.SeasonNormalStoryFileName, theme.SeasonSpecialStoryFileName,
            }),
        ];
        // Themes may leave some of their plays blank, and a blank name must not become a key in
        // the player's record.
        foreach (var play in plays.Where(play => play != ""))
            player.State.PuppetTheater[play] = player.Now;
    }

    private static List<T> Load<T>(string file) where T : class, new() =>
        UtilManager.Instance.ParseToBundleJson<T>(kBUNDLE.Scripts, $"Scripts/Story/{file}");

    /// <summary>Reads up to the last record, gives up there, and tells which records were shown.</summary>
    private static HashSet<int> Read(Journey game, string file, int last, int answer)
    {
        game.Do(() => Story.PlayStory(file)).UntilStoryPlays();
        var seen = new HashSet<int> { 1 };
        // This condition also does the checking: whenever it is polled it notes the current record
        // and measures the label on screen. A brace left in the text would mean a placeholder that
        // was never filled. It stops the reading at a choice, or once the last record has come to
        // rest.
        bool IsStopped()
        {
            seen.Add(Story.GetCurrentIndex());
            if (Scene.Find<UIScript>()?.CurrentScriptLabel is { } label)
            {
                Assert.True(label.Measure(label.Text).Lines <= LinesInABox, $"{file}: {label.Text}");
                Assert.DoesNotContain("{", label.Text);
            }

            return game.IsOpen<UISelect>() || (Story.GetCurrentIndex() >= last && !Story.IsProgress());
        }

        // A chat moves on with time and needs just a limit in seconds, while other stories have to
        // be read on.
        Journey ReadOn() =>
            Story.IsChatting ? game.Until(IsStopped, file, seconds: 300) : game.ReadUntil(IsStopped, file);

        while (ReadOn().Look().IsOpen<UISelect>())
        {
            game.ReadUntil(game.IsOpen<UISelectSlot>).Settle();
            var answers = game.All<UISelectSlot>();
            // Choices differ in size, so the number wraps around: answer 2 at a choice of two
            // takes the first one again.
            game.Tap(answers[answer % answers.Count].Node);
        }

        game.Do(() => Story.FinishStory(VNStoryData.kESCAPE.GiveUp, StoryManager.kSTORY_MODE.None));
        // The index can run past the last record when a story ends, and such a number is no
        // record.
        seen.RemoveWhere(index => index > last);
        return seen;
    }
}
