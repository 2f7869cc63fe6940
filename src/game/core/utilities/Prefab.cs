namespace BloomDrop.Game;

/// <summary>Finds the templates that are packaged with the program.</summary>
public static class Prefab
{
    public const string kEXTENSION = ".prefab";

    /// <summary>The template at a path such as <see cref="Constants.kPREFAB_UI_TITLE"/>, or null.</summary>
    public static Template? Load(string path) => ResourceManager.Instance.LoadResource<Template>(path + kEXTENSION);
}
