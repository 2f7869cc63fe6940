namespace BloomDrop.Game;

/// <summary>The settings and clock of a stage whose balls come in groups, to be chained, tapped or sliced.</summary>
public sealed class GimmickMagicalEraserData
{
    public kTYPE TYPE;
    public float INTERVAL_MIN;
    public float INTERVAL_MAX;

    /// <summary>The balls in a group.</summary>
    public int COUNT;
    public float LIMIT_TIME;
    public float POWER;
    public float Interval;
    public float Tick;

    public GimmickMagicalEraserData(GimmickEnvironmentData data)
    {
        TYPE = data.TYPE switch
        {
            GimmickEnvironmentData.kTYPE.OrchardBlade => kTYPE.OrchardBlade,
            GimmickEnvironmentData.kTYPE.MagicalTouch => kTYPE.Touch,
            _ => kTYPE.Line,
        };

        var isIrregular = TYPE == kTYPE.OrchardBlade;
        INTERVAL_MIN = data.GetValue(isIrregular ? GimmickValueData.kTYPE.Min : GimmickValueData.kTYPE.Interval);
        INTERVAL_MAX = data.GetValue(isIrregular ? GimmickValueData.kTYPE.Max : GimmickValueData.kTYPE.Interval);
        COUNT = data.GetIValue(GimmickValueData.kTYPE.Count);
        LIMIT_TIME = data.GetValue(GimmickValueData.kTYPE.LimitTime);
        POWER = data.GetValue(GimmickValueData.kTYPE.Power);

        // The first group is due at once.
        Interval = INTERVAL_MIN;
        Tick = INTERVAL_MIN;
    }

    public enum kTYPE
    {
        Line,
        Touch,
        OrchardBlade,
    }
}
