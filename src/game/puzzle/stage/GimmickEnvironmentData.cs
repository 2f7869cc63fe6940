namespace BloomDrop.Game;

/// <summary>A gimmick of a stage with its settings. A setting that is not given reads as 0.</summary>
public sealed class GimmickEnvironmentData
{
    public enum kTYPE
    {
        None = 0,
        Mover = 1,
        Double = 2,
        GroundLevelRise = 3,
        GroundStepRise = 4,
        Gravity = 5,
        Bounce = 6,
        Reverse = 7,
        Rotate = 10,
        Weightlessness = 11,
        EnterPortal = 12,
        ExitPortal = 13,
        WilliamDesk = 14,
        MagicalEraser = 15,
        MagicalTouch = 16,
        OrchardBlade = 17,
        Timer = 18,
    }

    public kTYPE TYPE;
    public List<GimmickValueData> VALUE = [];

    public float GetValue(GimmickValueData.kTYPE type) => Find(type)?.VALUE ?? 0;

    public int GetIValue(GimmickValueData.kTYPE type) => (int)GetValue(type);

    public bool GetBoolean(GimmickValueData.kTYPE type) => GetValue(type) != 0;

    public void SetValue(GimmickValueData.kTYPE type, float value)
    {
        if (Find(type) is { } entry)
            entry.VALUE = value;
        else
            VALUE.Add(new GimmickValueData(type, value));
    }

    private GimmickValueData? Find(GimmickValueData.kTYPE type) => VALUE.Find(entry => entry.TYPE == type);
}
