/*
 * Spoils the files that a game has written to disk, then checks that the next launch still leads
 * the player into the lobby under the same nickname. One test runs each kind of damage in a shared
 * table over data files and downloads alike. The other keeps the member names of the preferences
 * but gives them all one nonsensical value. Both close the game before touching a file and launch
 * it again afterwards, so that the damage is what the new start reads.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace BloomDrop.Journeys;

public sealed class DamageJourneys
{
    /// <summary>
    /// Scrambling inverts the bytes at 0, 7, 14 and so on, so the first byte is hit whenever there
    /// is one: an opening brace, 0x7B, becomes 0x84.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["emptied"] = _ => [],
        ["cut short"] = bytes => bytes[..(bytes.Length / 2)],
        ["scrambled"] = bytes => [.. bytes.Select((value, i) => (byte)(i % 7 == 0 ? ~value : value))],
        ["of another shape"] = _ => Encoding.UTF8.GetBytes("""[{"NAME":[],"VERSION":"x"},7,null]"""),
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void Damaged_preferences_caches_and_bundles_are_repaired_at_the_next_start(string damage)
    {
        using var game = new Journey(new JourneyOptions { IsBackendRemote = true, SavesScreens = false });
        game.WithGuest().Launch().Tap("Yes").TapToStart().ClearTheLobby().Close();
        // The good bytes are read here, before the damage, because the last check compares against
        // them.
        var downloads = FilesOf(game, "bundles").Concat(FilesOf(game, NoticePictures.kFOLDER))
            .ToDictionary(file => file, File.ReadAllBytes);
        // GetFiles does not enter subfolders, so the downloads have to be added by their own
        // paths.
        foreach (var file in Directory.GetFiles(game.DataFolder).Concat(downloads.Keys))
            File.WriteAllBytes(file, Damages[damage](File.ReadAllBytes(file)));

        game.Launch().Tap("Yes").Tap("Guest").Tap("Yes").TapToStart().ClearTheLobby();

        Assert.Equal(Journey.Nickname, game.User.PROFILE.GetNickname());
        // The damaged preferences are set aside for a look, and every file that the game keeps is whole again.
        Assert.All(Directory.GetFiles(game.DataFolder).Where(file => !file.EndsWith(".damaged")), file =>
            Assert.True(Json.Parse(File.ReadAllText(file)) is JsonObject or JsonArray, file));
        // Downloads must come back byte for byte, whereas the data files above need only parse
        // again.
        Assert.All(downloads, file => Assert.True(file.Value.SequenceEqual(File.ReadAllBytes(file.Key)), file.Key));
        game.Relaunch();
    }

    [Theory]
    [InlineData("7")]
    [InlineData("[null]")]
    [InlineData("\"{\\\"ACCOUNT_TYPE\\\":[],\\\"ALL_VOLUMN\\\":\\\"loud\\\"}\"")]
    [InlineData("\"{\\\"ACCOUNT_TYPE\\\":99,\\\"ALL_VOLUMN\\\":-1e30}\"")]
    public void Preferences_that_hold_nonsense_do_not_keep_the_player_out(string nonsense)
    {
        using var game = Journey.InLobby().Close();
        var file = Path.Combine(game.DataFolder, "preferences.json");
        // The nonsense goes in as raw JSON, so with 7 the members A and B would become
        // {"A":7,"B":7}.
        var members = Json.Parse(File.ReadAllText(file)).Members().Select(member => $"\"{member.Key}\":{nonsense}");
        File.WriteAllText(file, $"{{{string.Join(',', members)}}}");

        game.Launch().Tap("Guest").Tap("Yes").TapToStart().ClearTheLobby();

        Assert.Equal(Journey.Nickname, game.User.PROFILE.GetNickname());
        // Text such as "loud" and a number such as -1e30 must both end as a volume within range.
        Assert.InRange(DataManager.Instance.SettingData.ALL_VOLUMN, 0, 1);
    }

    private static string[] FilesOf(Journey game, string folder) =>
        Directory.GetFiles(Path.Combine(game.DataFolder, folder));
}
