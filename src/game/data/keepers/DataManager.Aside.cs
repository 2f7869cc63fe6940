using System.Text.Json.Nodes;

namespace BloomDrop.Game;

public sealed partial class DataManager
{
    /// <summary>
    /// The player that <see cref="SetUserData"/> would make of a sign-in answer, made apart: the signed-in player and
    /// the settings stay as they are. For checks that compare the game's copy with what a sign-in would load.
    /// </summary>
    public static UserData ReadAside(JsonNode answer)
    {
        var aside = new DataManager { m_UserData = new UserData() };
        var node = answer.DeepClone();
        aside.MergeSections(node, isInit: true, isShowToast: false);
        Records.Overwrite(node, aside.UserData);
        return aside.UserData;
    }
}
