namespace BloomDrop.Game;

/// <summary>One line of a story.</summary>
public sealed class VNScriptData
{
    private const int kDEFAULT_FONT_SIZE = 25;

    /// <summary>An illustration to show in a chat bubble.</summary>
    public string PHOTO = "";

    /// <summary>0 on the path that all answers to a choice share.</summary>
    public int BRANCH;

    /// <summary>In a scene, a factor on the typing; in a chat, the seconds until the next bubble.</summary>
    public float SPEED;

    /// <summary>Whether a chat bubble pops up.</summary>
    public bool EFFECT;

    public kTYPE TYPE;
    public int NAME_CODE;

    /// <summary>The last record during which this line's box stays open.</summary>
    public int UNTIL;

    public int FONT_SIZE;
    public string VOICE = "";
    public List<ScriptMemoryData> MEMORY = [];
    public VNTextData TEXT = new();

    public enum kTYPE
    {
        Monologue,
        Top,
        Bottom,
    }

    public bool IsEmpty() => TEXT.GetText().Length == 0 && VOICE.Length == 0 && PHOTO.Length == 0;

    public bool IsPlayer() => NAME_CODE == Constants.kPLAYER_NAME_CODE;

    public int GetFontSize() => FONT_SIZE == 0 ? kDEFAULT_FONT_SIZE : FONT_SIZE;

    public string GetName() => NAME_CODE switch
    {
        0 => "",
        Constants.kPLAYER_NAME_CODE => DataManager.Instance.UserData.PROFILE.GetNickname(),
        _ => Texts.Get(NAME_CODE),
    };

    /// <summary>Fills the line's holes with the player's earlier answers: all of them, or none.</summary>
    public void CheckMemoryData()
    {
        if (MEMORY.Count == 0 || !TEXT.GetText().Contains(VNTextData.kFIRST_HOLE))
            return;

        var answers = new List<string>();
        foreach (var (position, memory) in MEMORY.Index())
        {
            if (memory.STORY.Length == 0 || memory.GROUP == 0)
                return;

            var choice = DataManager.Instance.UserData.GetLastSelectIndex(position, memory);
            if (choice == 0)
                return;
            answers.Add(StoryManager.Instance.GetSelectButtonScript(memory.STORY, choice));
        }

        TEXT.ApplyMemoryText(answers);
    }
}
