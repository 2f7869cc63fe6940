/*
 * Tests how the backend guards its stored data, from start-up on a locked, damaged or read-only
 * database to undoing and ranking changes. The damage tests create a database by opening and
 * disposing a BackendCore, alter bytes of players.db, then expect a BackendStartException and a
 * file that is unchanged byte for byte. The later tests work through a TestBackend, or build a
 * World directly over a Database to control when it is saved.
 */
namespace BloomDrop.Backend.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TestFolder _folder = new();

    private BackendOptions Options => new() { DataFolder = _folder.Path, ContentFolder = _folder.Path };

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_second_backend_on_the_same_folder_says_so_and_harms_nothing()
    {
        using var first = new BackendCore(Options);
        var session = first.Accounts.SignInAsGuest();

        var failure = Assert.Throws<BackendStartException>(() => new BackendCore(Options));

        Assert.Contains("already running", failure.Message);
        // The first backend must still know its session after the failed second start.
        Assert.NotNull(first.Accounts.Verify(session.Token));
    }

    /// <summary>
    /// Offset 0 overwrites the SQLite header, while 8192 leaves it intact, so the damage has to be
    /// found deeper in the file.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2 * 4096)]
    public void A_damaged_database_is_reported_and_left_as_it_is(int damagedFrom)
    {
        new BackendCore(Options).Dispose();
        var bytes = File.ReadAllBytes(_folder["players.db"]);
        // The span throws if the file is too short: the second case needs at least 8192 + 4096 =
        // 12288 bytes.
        bytes.AsSpan(damagedFrom, 4096).Fill(0x5A);
        File.WriteAllBytes(_folder["players.db"], bytes);

        var failure = Assert.Throws<BackendStartException>(() => new BackendCore(Options));

        Assert.Contains("damaged", failure.Message);
        // Equal bytes rule out that start-up repaired, replaced or otherwise wrote to the file.
        Assert.Equal(bytes, File.ReadAllBytes(_folder["players.db"]));
    }

    [Fact]
    public void A_database_that_cannot_be_written_is_reported_and_left_as_it_is()
    {
        // A write version from the future makes it read-only, even for a user whom no permission stops.
        const int writeVersionOffset = 18;
        new BackendCore(Options).Dispose();
        var bytes = File.ReadAllBytes(_folder["players.db"]);
        // SQLite knows the write versions 1 and 2, so 3 allows reading only.
        bytes[writeVersionOffset] = 3;
        File.WriteAllBytes(_folder["players.db"], bytes);

        var failure = Assert.Throws<BackendStartException>(() => new BackendCore(Options));

        Assert.Contains("cannot be written", failure.Message);
        Assert.Equal(bytes, File.ReadAllBytes(_folder["players.db"]));
    }

    [Fact]
    public void Damage_within_a_stored_player_is_reported_too()
    {
        // The test relies on a start with built content leaving a player in the file; without one,
        // nothing below would be altered and the second start would succeed.
        var options = Options with { ContentFolder = TestFolder.BuiltContent };
        new BackendCore(options).Dispose();
        var bytes = File.ReadAllBytes(_folder["players.db"]);
        // Changing the opening quote breaks the stored JSON but leaves the length, and so the
        // layout of the database, as it was. It also ends the loop, since an altered place no
        // longer matches.
        while (bytes.AsSpan().IndexOf("\"PROFILE\":{"u8) is >= 0 and var place)
            bytes[place] = (byte)'#';
        File.WriteAllBytes(_folder["players.db"], bytes);

        var failure = Assert.Throws<BackendStartException>(() => new BackendCore(options));

        Assert.Contains("damaged", failure.Message);
        Assert.Equal(bytes, File.ReadAllBytes(_folder["players.db"]));
    }

    [Fact]
    public void What_a_refused_or_failed_change_did_to_a_player_is_forgotten()
    {
        using var backend = new TestBackend();
        var ann = backend.SignIn();
        var wool = ann.Holding(ItemCodes.Wool);
        ann.Edit(player => player.Grant(ItemCodes.Wool, 5));

        // The grant comes before the refusal, so there is a change to undo; the next edit does the
        // same with an unexpected exception.
        Assert.Throws<Refusal>(() => ann.Edit(player =>
        {
            player.Grant(ItemCodes.Wool, 100);
            Refuse.If(true, ErrorCode.BadValue);
        }));
        Assert.Throws<InvalidOperationException>(() => ann.Edit(player =>
        {
            player.Grant(ItemCodes.Wool, 100);
            throw new InvalidOperationException("A fault after the change.");
        }));
        // A successful edit afterwards would store the 100s too, had they stayed in memory. Only 5
        // + 1 = 6 may be added.
        ann.Edit(player => player.Grant(ItemCodes.Wool, 1));

        Assert.Equal(wool + 6, ann.Holding(ItemCodes.Wool));
    }

    [Fact]
    public void A_card_handed_on_after_the_answer_is_still_stored_with_the_player_who_was_answered()
    {
        using var database = Database.Open(_folder.Path);
        var tables = new Tables(Path.Combine(TestFolder.BuiltContent, "backend"));
        var kept = new PlayerCache(capacity: 8);
        // Each transaction gets a World of its own over the shared database and cache, as separate
        // requests would.
        World NewWorld() => new(database, kept, tables, new Random(1), TestBackend.Start.ToUnixTimeMilliseconds());
        database.Transact(() =>
        {
            var world = NewWorld();
            world.FindOrCreate("ann").Befriend(world.FindOrCreate("bob"));
            return world.Save();
        });

        // As a request by Ann that changes Bob's card: his new card reaches her copy only when the world is saved.
        database.Transact(() =>
        {
            var world = NewWorld();
            var ann = world.Find("ann")!;
            world.Find("bob")!.State.Profile.Message = "Gone fishing";
            // The order matters: the answer is written first, so the save has to store Ann again
            // although she has already been answered.
            new Request(world, new Arguments(new Dictionary<string, string>()), ann).WriteAnswer();
            return world.Save();
        });

        Assert.Equal("Gone fishing", database.Peek(() => NewWorld().Find("ann")!.State.Friend["bob"].Message));
    }

    [Fact]
    public void A_listing_ranks_by_score_then_by_time_and_forgets_a_deleted_player()
    {
        using var backend = new TestBackend(withContent: false);
        var (ann, bob, cat) = (backend.SignIn(), backend.SignIn(), backend.SignIn());
        // The clock moves before each entry to give them different times. "y" leads with 9; "z"
        // and "x" tie at 5, and "z" was put in earlier, which gives y, z, x.
        foreach (var (key, owner, score) in new[] { ("z", ann, 5), ("y", bob, 9), ("x", cat, 5) })
        {
            backend.Clock.Advance(TimeSpan.FromSeconds(1));
            owner.Edit(player => player.World.Listing("race").Put(key, player, score));
        }

        bob.Edit(player =>
        {
            var race = player.World.Listing("race");
            Assert.Equal(["y", "z", "x"], race.Range(0, 5).Select(entry => entry.Key));
            // Places count from 1, and 0 means that the key is not listed.
            Assert.Equal([1, 2, 3, 0], new[] { "y", "z", "x", "w" }.Select(race.PlaceOf));

            // Deleting Bob must take his entry out of the listing at once, within the same edit,
            // which leaves two of three.
            player.World.Delete(player);
            Assert.Null(race.Find("y"));
            Assert.Equal(2, race.Count);
        });
        // His session must end with him.
        Assert.Null(backend.Core.Accounts.Verify(bob.Session.Token));
    }
}
