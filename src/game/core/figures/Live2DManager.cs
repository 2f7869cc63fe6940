namespace BloomDrop.Game;

/// <summary>Makes the full-size characters. The caller owns what it gets; a cut scene removes itself.</summary>
public sealed class Live2DManager : SingletonGameObject<Live2DManager>
{
    public enum kTYPE
    {
        TitleCat,
        Doll,
    }

    /// <summary>Where cut scenes play.</summary>
    public Node? RootTransform => GameManager.Instance.UIRoot;

    /// <summary>Plays the item's cut scene and then calls back; at once when the item has none.</summary>
    public void LoadItemCutScene(kITEM item, Action? disposeCallback)
    {
        if (CharacterOf(item) is { } character
            && Load(nameof(kBUNDLE.CutScene), $"{character:D}", RootTransform) is { } copy
            && copy.Get<Live2DItemCutScene>() is { } cutScene)
            cutScene.Show(character, disposeCallback);
        else
            disposeCallback?.Invoke();
    }

    /// <summary>A standing character under the parent; null when there is no such figure.</summary>
    public Live2DCharacter? LoadStanding(int characterIndex, Node parent)
    {
        var character = Load(nameof(kBUNDLE.Standing), $"{characterIndex}", parent)?.Get<Live2DCharacter>();
        character?.CharacterIndex = characterIndex;
        return character;
    }

    public Node? LoadBundle(kTYPE type, string fileName, Node parent) => Load(type.ToString(), fileName, parent);

    /// <summary>As <see cref="LoadBundle"/>, but placed at the world's origin.</summary>
    public Node? LoadLive2D(kTYPE type, string fileName, Node parent)
    {
        var model = LoadBundle(type, fileName, parent);
        model?.Position = Vector2.Zero;
        return model;
    }

    private static kCHARACTER? CharacterOf(kITEM item) => item switch
    {
        kITEM.InGameShuffle or kITEM.InGameEvolution => kCHARACTER.Hi,
        kITEM.InGameBigBall or kITEM.InGameFeverFeather => kCHARACTER.Leo,
        kITEM.InGameBomb or kITEM.InGameFeverScore => kCHARACTER.Sol,
        kITEM.InGameWilliamRob => kCHARACTER.William,
        kITEM.InGameEraser or kITEM.InGameMagicalEraser => kCHARACTER.Eater,
        _ => null,
    };

    private static Node? Load(string bundle, string fileName, Node? parent) =>
        ResourceManager.Instance.LoadBundle<Template>(bundle, $"Live2D/{bundle}/{fileName}", Prefab.kEXTENSION)
            ?.Copy(parent);
}
