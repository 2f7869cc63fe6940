/*
 * Holds one tutorial row, which starts out skippable and with an empty step list.
 */
namespace BloomDrop.Game;

/// <summary>A tutorial and its steps.</summary>
public class TutorialTableData
{
    public int INDEX;
    public string EDITOR_ONLY_TUTORIAL_NAME = "";
    public bool IS_SKIP_ENABLE = true;
    public List<TutorialContentTableData> TUTORIAL_CONTENTS = [];
}
