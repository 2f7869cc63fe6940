using System.Text.Json.Nodes;

namespace BloomDrop.Content;

// "@choice", its options and "@merge". Written this way, branches are always adjacent and end in the common path.
internal sealed partial class StoryCompiler
{
    private const int FewestOptions = 2;

    private int _group;
    private int _branch;

    /// <summary>The scene from which every branch of the open choice starts; null outside a choice.</summary>
    private StoryScene? _beforeChoice;

    private void OpenChoice(Stanza stanza)
    {
        if (_beforeChoice is not null || Records.Count == 0 || Records[^1].Child("SCRIPT").Int("BRANCH") != 0)
            throw stanza.Mistake("a choice follows a line that is in no branch");

        _beforeChoice = _scene;
        Records[^1].Json["SELECT"] = new JsonObject { ["GROUP"] = ++_group };
    }

    private void AddOption(Stanza stanza, string english)
    {
        _scene = _beforeChoice ?? throw stanza.Mistake("an option belongs between @choice and @merge");
        _branch++;
        AddLine(stanza, english, Player, TopBox);

        var choice = new JsonObject
        {
            ["INDEX"] = Choices.Count + 1,
            ["GROUP"] = _group,
            ["BUTTON_INDEX"] = Records.Count,
        };
        Choices.Add(new Row(choice, stanza.Where));
    }

    private void CloseChoice(Stanza stanza)
    {
        if (_beforeChoice is null || _branch < FewestOptions)
            throw stanza.Mistake("@merge closes a choice of two options or more");

        // The branches may leave different people on stage, so the common path starts with nobody.
        _scene = _beforeChoice;
        if (!_isChat)
            ClearStage();
        (_beforeChoice, _branch) = (null, 0);
    }
}
