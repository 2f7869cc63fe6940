/*
 * Carries out directions by changing two things: _scene, which lasts until something replaces it,
 * and _next, the record of the line that follows. Effects, sounds and recalls go into _next and so
 * belong to that one line. Direct picks the case by the words and their number, and passes choices
 * on to OpenChoice and CloseChoice.
 */
using System.Text.Json.Nodes;

namespace BloomDrop.Content;

// The lines that begin with "@".
internal sealed partial class StoryCompiler
{
    public const string StopMusic = "1";

    private const int Shaking = 3;
    private const int Flash = 8;
    private const double FadeSeconds = 0.6;
    private const double JoltSeconds = 0.4;

    /// <summary>Lifts an illustration clear of the message box.</summary>
    private const int IllustrationRise = 70;

    private void Direct(Stanza stanza, string[] words)
    {
        switch (words)
        {
            case ["chat"] when Records.Count == 0:
                _isChat = true;
                break;
            case ["scene" or "stage", var name]:
                // A new StoryScene rather than a changed copy, so that the old cast and
                // illustration do not carry over.
                _scene = new StoryScene { Background = name, IsTheater = words[0] == "stage" };
                SetEffect(Background(), FadeIn, FadeSeconds);
                break;
            case ["shake"]:
                SetEffect(Background(), Shaking, JoltSeconds);
                _next["VIBRATE"] = true;
                break;
            case ["flash"]:
                SetEffect(Part("SCREEN"), Flash, JoltSeconds);
                break;
            case ["exit"]:
                ClearStage();
                break;
            case ["show", var name]:
                ClearStage();
                _scene = _scene with { Illustration = name };
                SetEffect(Part("ILLUST"), FadeIn, FadeSeconds);
                break;
            case ["hide"]:
                _scene = _scene with { Illustration = "" };
                break;
            case ["photo", var name] when _isChat:
                Part("SCRIPT")["PHOTO"] = name;
                break;
            case ["music", var name]:
                Part("SOUND")["BGM"] = name == "stop" ? StopMusic : name;
                break;
            case ["sound", var name]:
                Part("SOUND")["SFX"] = name;
                break;
            case ["recall", var story, var number] when int.TryParse(number, out var group):
                // Recalls before the same line share one array, in source order; StoryCheck wants
                // a hole in the text for each.
                var memories = (Part("SCRIPT")["MEMORY"] ??= new JsonArray()).AsArray();
                memories.Add(new JsonObject { ["STORY"] = story, ["GROUP"] = group });
                break;
            case ["choice"]:
                OpenChoice(stanza);
                break;
            case ["merge"]:
                CloseChoice(stanza);
                break;
            default:
                throw stanza.Mistake($"\"{stanza.Head}\" is no direction here");
        }
    }

    /// <summary>Names the background again, which also lifts the dimming that the last speaker left on it.</summary>
    private void ClearStage()
    {
        _scene = _scene with { Cast = [] };
        Background();
    }

    private JsonObject Background()
    {
        var background = Part("BG");
        // The two keys lead to different assets: StoryCheck looks for a prefab under STAGE and a
        // picture under FILE_NAME.
        background[_scene.IsTheater ? "STAGE" : "FILE_NAME"] = _scene.Background;
        return background;
    }
}
