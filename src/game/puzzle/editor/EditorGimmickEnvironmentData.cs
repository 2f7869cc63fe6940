using static BloomDrop.Game.GimmickValueData.kTYPE;
using kGIMMICK = BloomDrop.Game.GimmickEnvironmentData.kTYPE;

namespace BloomDrop.Game;

/// <summary>A kind of gimmick that the stage editor offers, with the settings that a new one gets.</summary>
public sealed record EditorGimmickEnvironmentData(kGIMMICK TYPE, string DESC, List<GimmickValueData> ATTRIBUTE)
{
    public static IReadOnlyList<EditorGimmickEnvironmentData> All { get; } =
    [
        new(kGIMMICK.Mover, "Mover", [new(Speed, 5)]),
        new(kGIMMICK.Double, "Two balls at a time", []),
        new(kGIMMICK.GroundLevelRise, "Rising ground", [new(Speed, 3), new(Acceleration, 0), new(MaxAcceleration, 0)]),
        new(kGIMMICK.GroundStepRise, "Ground in steps", [new(Speed, 30), new(Interval, 10)]),
        new(kGIMMICK.Gravity, "Gravity", [new(Gravity, 8)]),
        new(kGIMMICK.Bounce, "Bounce", [new(Bounce, 0.5f)]),
        new(kGIMMICK.Reverse, "Reverse", []),
        new(kGIMMICK.Rotate, "Upside down", []),
        new(kGIMMICK.Weightlessness, "Weightless area", [new(X, 0), new(Y, 0), new(Width, 240), new(Height, 240)]),
        new(kGIMMICK.EnterPortal, "Portal in", PortalAt(-180)),
        new(kGIMMICK.ExitPortal, "Portal out", PortalAt(180)),
        new(kGIMMICK.WilliamDesk, "Desk", [new(GimmickValueData.kTYPE.Index, 1)]),
        new(kGIMMICK.MagicalEraser, "Chain stage", [new(Count, 8), new(Interval, 10), new(LimitTime, 27)]),
        new(kGIMMICK.MagicalTouch, "Tap stage", [new(Count, 4), new(Interval, 2)])
        {
            // Its own settings keep no time, and it is won by lasting until the timer ends.
            NEEDS = new(kGIMMICK.Timer, "Timer", [new(GimmickValueData.kTYPE.Timer, 25)]),
        },
        new(
            kGIMMICK.OrchardBlade,
            "Slicing stage",
            [new(Count, 1), new(Min, 1.2f), new(Max, 2), new(Power, 200), new(LimitTime, 20)]),
        new(kGIMMICK.Timer, "Timer", [new(GimmickValueData.kTYPE.Timer, 90)]),
    ];

    /// <summary>What a stage of this kind cannot do without; a new one brings it along unless the stage has it.</summary>
    public EditorGimmickEnvironmentData? NEEDS { get; init; }

    public static float GetStep(GimmickValueData.kTYPE type) => type switch
    {
        X or Y or Width or Height or Power => 10,
        Min or Max => 0.1f,
        Scale or Bounce => 0.05f,
        Acceleration or MaxAcceleration => 0.001f,
        _ => 1,
    };

    public GimmickEnvironmentData Create() => new()
    {
        TYPE = TYPE,
        VALUE = ATTRIBUTE.ConvertAll(setting => new GimmickValueData(setting.TYPE, setting.VALUE)),
    };

    private static List<GimmickValueData> PortalAt(float x) =>
    [
        new(X, x), new(Y, 0), new(Scale, 0.5f),
        new(GimmickValueData.kTYPE.Toggle, 0), new(GimmickValueData.kTYPE.Random, 0),
    ];
}
