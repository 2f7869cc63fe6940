/*
 * Walks the stanzas in order and adds one record for each spoken line, monologue or option.
 * Directions add none: they alter _scene, the lasting state of the stage, or _next, the record
 * being gathered. AddLine completes _next, adds it to Records and starts an empty one, so whatever
 * a direction writes must come before its line. Choices gets a row for each option, pointing at
 * that option's record.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace BloomDrop.Content;

/// <summary>Turns one story's source into the records that the game steps through. See docs/stories.md.</summary>
internal sealed partial class StoryCompiler(ILookup<string, int> speakers)
{
    public const int Player = 1000;
    public const int ChatMode = 2;

    private const int SceneMode = 1;
    private const int MonologueBox = 0;
    private const int TopBox = 1;
    private const int BottomBox = 2;
    private const int FadeIn = 1;
    private const double EntranceSeconds = 0.2;
    private const double BubbleSeconds = 1;
    private const double BubbleSecondsPerLetter = 0.03;

    /// <summary>In the order in which every character's faces are numbered.</summary>
    private static readonly string[] Faces = ["calm", "happy", "surprised", "sad", "cross", "shy", "proud", "asleep"];

    private StoryScene _scene = new();
    private bool _isChat;

    /// <summary>The next line's record, into which the directions before that line are gathered.</summary>
    private JsonObject _next = [];

    public List<Row> Records { get; } = [];

    public List<Row> Choices { get; } = [];

    public void Compile(List<Stanza> stanzas)
    {
        foreach (var stanza in stanzas)
        {
            // Stanza skips blank lines and trims heads, so there is a first character to cut off.
            // A speech has no mark, and AddSpeech reads the whole head instead.
            var rest = stanza.Head[1..].Trim();
            if (stanza.Head.StartsWith('@'))
                Direct(stanza, rest.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            else if (stanza.Head.StartsWith('>'))
                AddLine(stanza, rest, speaker: 0, MonologueBox);
            else if (stanza.Head.StartsWith('*'))
                AddOption(stanza, rest);
            else
                AddSpeech(stanza);
        }

        // A closing direction would write into a _next that no line ever adds to Records. An empty
        // story passes here; StoryCheck is what asks for lines.
        if (stanzas is [.., var last] && (_beforeChoice is not null || last.Head.StartsWith('@')))
            throw last.Mistake("a story ends with a line that follows the last @merge");
    }

    private void AddSpeech(Stanza stanza)
    {
        if (Speech().Match(stanza.Head) is not { Success: true } speech)
            throw stanza.Mistake("expected \"speaker: text\", \"> text\", \"* option\" or \"@direction\"");

        var name = speech.Groups["name"].Value;
        if (!speakers.Contains(name))
            throw stanza.Mistake($"there is no speaker \"{name}\"");

        var mood = speech.Groups["face"].Success ? speech.Groups["face"].Value : Faces[0];
        if (!Faces.Contains(mood))
            throw stanza.Mistake($"there is no face \"{mood}\"");

        var speaker = speakers[name].First();
        // A speaker joins the cast only in a scene without an illustration, and not when marked
        // "off". The player is never shown.
        if (speaker != Player && !speech.Groups["off"].Success && !_isChat && _scene.Illustration == "")
            _scene = _scene.With(speaker, Array.IndexOf(Faces, mood));
        AddLine(stanza, speech.Groups["text"].Value, speaker, speaker == Player ? TopBox : BottomBox);
    }

    private void AddLine(Stanza stanza, string english, int speaker, int box)
    {
        // Directions may have filled _next already, so INDEX is inserted in front of them. It
        // counts from 1.
        _next.Insert(0, "INDEX", Records.Count + 1);
        _next["MODE"] = _isChat ? ChatMode : SceneMode;

        var script = Part("SCRIPT");
        script["NAME_CODE"] = speaker;
        script["TYPE"] = box;
        script["BRANCH"] = _branch;
        script["TEXT"] = Wordings(stanza, english);

        if (_isChat)
            PaceBubble(script, english);
        else
            SetStage();

        Records.Add(new Row(_next, stanza.Where));
        _next = [];
    }

    private static JsonObject Wordings(Stanza stanza, string english)
    {
        // The translations carry no language mark, so their order must be that of Language.All,
        // with English first.
        string[] wordings = [english, .. stanza.Translations];
        if (wordings.Length != Language.All.Count)
            throw stanza.Mistake("a line is followed by its Korean, Japanese and Spanish, each indented");

        var text = new JsonObject();
        foreach (var (language, wording) in Language.All.Zip(wordings))
            text[language.TableKey] = wording;
        return text;
    }

    private void PaceBubble(JsonObject script, string english)
    {
        script["EFFECT"] = true;
        // Only the English length sets the pace: 50 letters give 1 + 50 * 0.03 = 2.5 seconds.
        script["SPEED"] = Math.Round(BubbleSeconds + english.Length * BubbleSecondsPerLetter, 1);
        Part("SOUND").TryAdd("SFX", "StoryMessage");
    }

    /// <summary>The game clears whatever a record does not name, so each record names all that stays.</summary>
    private void SetStage()
    {
        if (_scene.Illustration != "")
        {
            var illustration = Part("ILLUST");
            illustration["BG_NAME"] = "backdrop";
            illustration["FILE_NAME"] = _scene.Illustration;
            illustration["Y"] = IllustrationRise;
        }

        // AddLine has not yet added the current record, so the last one is the previous line's.
        // Only those missing from it fade in; a change of face does not repeat the entrance.
        var present = Records.LastOrDefault()?.Children("CHARACTER").Select(other => other.Int("CODE")).ToList() ?? [];
        var cast = new JsonArray();
        foreach (var (code, face) in _scene.Cast)
        {
            var character = new JsonObject { ["CODE"] = code, ["FACE"] = face };
            if (!present.Contains(code))
                SetEffect(character, FadeIn, EntranceSeconds);
            cast.Add(character);
        }

        _next["CHARACTER"] = cast;
    }

    /// <summary>
    /// Creates the part on first use, so that directions and the line itself write into the same
    /// object.
    /// </summary>
    private JsonObject Part(string key) => (_next[key] ??= new JsonObject()).AsObject();

    private static void SetEffect(JsonObject part, int effect, double seconds)
    {
        part["EFFECT"] = effect;
        part["DURATION"] = seconds;
    }

    /// <summary>
    /// In "guide happy off: Hello" the face is "happy" and the speaker stays off stage. The
    /// lookahead keeps the "off" in "guide off: Hello" from being read as a face.
    /// </summary>
    [GeneratedRegex(@"^(?<name>[\w-]+)( (?!off:)(?<face>\w+))?(?<off> off)?: (?<text>.+)$")]
    private static partial Regex Speech();
}
