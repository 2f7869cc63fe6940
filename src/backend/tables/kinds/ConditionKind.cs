namespace BloomDrop.Backend;

/// <summary>What an achievement is judged by; with None, by its own progress record.</summary>
public enum ConditionKind
{
    None = 0,
    Stage = 1,
    UseInGameItem = 2,
    BuyItemByFeather = 3,
    NormalPuppetTheater = 4,
    SpecialPuppetTheater = 5,
    ChangeNickname = 6,
    ChangeComment = 7,
    ChangeTitle = 8,
    ChangeFrame = 9,
    Tutorial = 10,
    InstallItem = 11,
}
