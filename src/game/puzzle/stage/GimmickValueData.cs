namespace BloomDrop.Game;

/// <summary>One setting of a gimmick.</summary>
public sealed class GimmickValueData
{
    public enum kTYPE
    {
        None = 0,
        Timer = 1,
        Scale = 2,
        Rotate = 3,
        Alpha = 4,
        Power = 5,
        Speed = 6,
        Acceleration = 7,
        MaxAcceleration = 8,
        Interval = 9,
        Gravity = 10,
        Bounce = 11,
        Count = 12,
        X = 13,
        Y = 14,
        Width = 15,
        Height = 16,
        Index = 17,
        LimitTime = 18,
        Random = 19,
        Toggle = 20,
        Min = 21,
        Max = 22,
    }

    /// <summary>How an editing tool offers a setting.</summary>
    public enum kVALUE_TYPE
    {
        Float,
        Slider,
        Bool,
    }

    public kTYPE TYPE;
    public float VALUE;

    public GimmickValueData()
    {
    }

    public GimmickValueData(kTYPE type, float value)
    {
        TYPE = type;
        VALUE = value;
    }

    /// <summary>For an editing tool's list of settings. A stage file keeps only the kind and the value.</summary>
    public GimmickValueData(kTYPE type, float value, kVALUE_TYPE valueType, float min, float max)
        : this(type, value)
    {
    }
}
