namespace BloomDrop.Backend;

/// <summary>What an achievement asks for. The value is a stage number, or the subject of the row's deed.</summary>
public readonly record struct AchievementCondition(ConditionKind Type, int Value);
