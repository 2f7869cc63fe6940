/*
 * Fuzzes each request handler, starting from a request known to pass. FindAccepted guesses until
 * one is accepted, while WatchedValues records the keys that the handler looked up; those keys are
 * then spoiled one at a time. SendAndCheck demands unchanged states after a refusal and sound
 * balances after an acceptance, then restores the town. That cycle relies on the snapshot that
 * ChangeSituation takes before the first guess. Two further tests compare the API and error
 * constants with the handlers and the shipped texts.
 */
using System.Text.Json.Nodes;

namespace BloomDrop.Backend.Tests;

/// <summary>
/// For every kind of request, finds one that is accepted. Then each value that its handler reads is sent missing,
/// negative, huge, malformed and as another player's, so that no check hides behind an earlier refusal.
/// </summary>
public sealed class BadValueTests : IDisposable
{
    /// <summary>
    /// At 50 guesses per situation this allows 60 situations before the search gives up.
    /// </summary>
    private const int MaxGuesses = 3000;
    private const int OthersValuesPerKey = 5;
    private const int MixedRounds = 20;

    /// <summary>
    /// The numbers straddle the limits of int and long: 2147483647 fits an int and 2147483648 does
    /// not. The rest are broken or oddly shaped JSON, a lone surrogate, a path, a quote and an
    /// overlong number.
    /// </summary>
    private static readonly string[] BadValues =
    [
        "", " ", "-1", "-2147483648", "1000000", "999999999", "2147483647", "2147483648", "9223372036854775807", "99999999999999999999",
        "1.5", "1e40", "NaN", "abc", "null", "{", "{}", "[]", "[null]", "[{}]", "[[1]]", """["1","1"]""",
        """{"1":-1}""", """{"1":2147483647,"2":2147483647}""", """{"1":null}""", """{"x":1}""", """["\ud800"]""",
        "../../START", "' OR 1=1 --", "\0", "/w==", new string('9', 5000),
    ];

    private readonly TestBackend _backend = new();
    /// <summary>
    /// The fixed seed makes a failure repeatable. The town and the guesses draw from this one
    /// generator, so an added draw shifts every later pick.
    /// </summary>
    private readonly Random _random = new(5);

    public static TheoryData<string, string> Kinds
    {
        get
        {
            var kinds = new TheoryData<string, string>();
            foreach (var handler in Handlers.All)
                kinds.Add(handler.Kind.Function, handler.Kind.Type);
            return kinds;
        }
    }

    public void Dispose() => _backend.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void No_value_causes_a_fault_a_change_on_refusal_or_a_negative_balance(string function, string type)
    {
        var town = new BusyTown(_backend, _random);
        var plausible = new PlausibleValues(_backend.Tables, _random);
        // The guess is a delegate because each attempt needs fresh values that fit the situation
        // of that moment.
        var sound = FindAccepted(town, function, () => plausible.For(type, town.Own, town));

        // Without a value to read there is nothing to spoil, and the player may be gone.
        var keys = sound.Asked.Where(key => key != "API_TYPE").ToList();
        // The accepted guess has changed the states, so they go back to the situation in which it
        // passed.
        if (keys.Count > 0)
            town.Restore();

        foreach (var key in keys)
        {
            // A guess may lack the key and yield null, which Distinct merges with the null
            // appended below for a missing value.
            var others = Enumerable.Range(0, OthersValuesPerKey)
                .Select(_ => plausible.For(type, town.Others, town).GetValueOrDefault(key));
            foreach (var value in BadValues.Concat(others).Append(null).Distinct())
                SendAndCheck(town, function, With(sound, key, value));
        }

        // Here the other values are guessed afresh instead of taken from the accepted request, so
        // a bad value also meets combinations that the loop above does not reach.
        for (var round = 0; round < MixedRounds && keys.Count > 1; round++)
        {
            var mixed = plausible.For(type, town.Own, town);
            SendAndCheck(town, function, With(mixed, _random.Pick(keys), _random.Pick(BadValues)));
        }
    }

    [Fact]
    public void Every_kind_of_request_has_a_handler()
    {
        var function = "";
        // A type constant belongs to the latest name constant before it, so each function's name
        // must come ahead of its types.
        foreach (var constant in typeof(Api).GetFields().Where(field => field.FieldType == typeof(string)))
        {
            var value = (string)constant.GetRawConstantValue()!;
            if (constant.Name.StartsWith("kAPI_NAME", StringComparison.Ordinal))
                function = value;
            else
                Assert.Contains(Handlers.All, handler => (handler.Kind.Function, handler.Kind.Type) == (function, value));
        }
    }

    [Fact]
    public void Every_error_code_is_distinct_and_has_a_text()
    {
        var codes = typeof(ErrorCode).GetFields().Select(field => $"{field.GetRawConstantValue()}").ToList();
        var texts = File.ReadAllText(Path.Combine(TestFolder.BuiltContent, "backend/Scripts/STRING_SERVER.json"));

        Assert.Distinct(codes);
        // The word boundaries keep a code such as 12 from being found inside 112.
        Assert.All(codes, code => Assert.Matches($@"\b{code}\b", texts));
    }

    /// <summary>
    /// Works on a copy, so the accepted request stays intact for the next bad value. Null removes
    /// the key.
    /// </summary>
    private static Dictionary<string, string> With(Dictionary<string, string> values, string key, string? value)
    {
        var changed = new Dictionary<string, string>(values);
        if (value is null)
            changed.Remove(key);
        else
            changed[key] = value;
        return changed;
    }

    /// <summary>
    /// Each guess gets its own WatchedValues, so the result lists just the keys asked for by the
    /// accepted call. The refusal codes seen on the way go into the failure message.
    /// </summary>
    private WatchedValues FindAccepted(BusyTown town, string function, Func<Dictionary<string, string>> guess)
    {
        var refusals = new HashSet<int>();
        for (var guesses = 0; guesses < MaxGuesses; guesses++)
        {
            if (guesses % BusyTown.GuessesPerSituation == 0)
                town.ChangeSituation();
            var values = new WatchedValues(guess());
            if (Send(town, function, values) is not { } refusal)
                return values;
            refusals.Add(refusal);
        }

        throw new Xunit.Sdk.XunitException(
            $"Teach {nameof(PlausibleValues)} this request: it is refused with {string.Join(", ", refusals)}.");
    }

    /// <summary>
    /// Null means accepted, because the answer then holds no error code.
    /// </summary>
    private int? Send(BusyTown town, string function, IReadOnlyDictionary<string, string> values) =>
        (int?)JsonNode.Parse(_backend.Core.Call(function, values, town.Own.Profile.Uuid))?["ERROR_CODE"];

    private void SendAndCheck(BusyTown town, string function, Dictionary<string, string> values)
    {
        if (Send(town, function, values) is not null)
        {
            // A refusal must leave the stored text of every player as it was, which is also why no
            // restore is needed on this path.
            Assert.Equal(town.Saved, town.ReadAll());
            return;
        }

        var states = town.ReadAll().ConvertAll(BackendJson.Read<PlayerState>);
        // The states come in the order of Uuids: the caller at 0 and the friend at 1.
        var after = states[0];
        Assert.All(states, state => Assert.DoesNotContain(state.Item.Values, item => item.Qty < 0));
        Assert.True(after.DollQty <= after.DollInventorySize && after.DecoQty <= after.DecoInventorySize);
        Assert.True(after.Profile.Exp >= 0 && after.Vip.Exp >= 0 && after.SeasonPass.Exp >= 0);
        Assert.Empty(after.Item.Keys.Intersect(town.Others.Item.Keys));
        Assert.Equal(BackendJson.ToText(town.Others.Item), BackendJson.ToText(states[1].Item));
        town.Restore();
    }

    /// <summary>Notes which keys a handler asks for.</summary>
    private sealed class WatchedValues(Dictionary<string, string> values)
        : Dictionary<string, string>(values), IReadOnlyDictionary<string, string>
    {
        /// <summary>
        /// Sorting gives the keys a stable order, which keeps the random draws repeatable.
        /// </summary>
        public SortedSet<string> Asked { get; } = [];

        /// <summary>
        /// Lookups are noted only when made through the read-only interface, which is how Send
        /// passes the values. A key is noted even if it is absent; reads through the indexer are
        /// not.
        /// </summary>
        bool IReadOnlyDictionary<string, string>.ContainsKey(string key)
        {
            Asked.Add(key);
            return ContainsKey(key);
        }

        bool IReadOnlyDictionary<string, string>.TryGetValue(string key, out string value)
        {
            Asked.Add(key);
            return TryGetValue(key, out value!);
        }
    }
}
