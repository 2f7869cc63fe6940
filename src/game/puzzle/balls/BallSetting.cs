namespace BloomDrop.Game;

/// <summary>The size and shape of each ball in each skin.</summary>
public sealed class BallSetting
{
    public List<BallSettingData> m_ListOfSettingData = [];

    private static BallSetting? m_Instance;
    private readonly int m_PolygonSpace = 3;

    static BallSetting() => Runtime.OnReset(() => m_Instance = null);

    /// <summary>Read from the data bundle on first use.</summary>
    public static BallSetting Instance => m_Instance ??= Records.Read<BallSetting>(
        Json.Parse(ResourceManager.Instance.LoadBundle<string>(kBUNDLE.Data, "Data/BallSetting", ".asset")));

    /// <summary>For editing tools: the pixels between two points of a traced outline.</summary>
    public int PolygonSpace => m_PolygonSpace;

    /// <summary>For editing tools: the rows that have an outline of their own.</summary>
    public List<BallSettingData> PolygonColliderData =>
        m_ListOfSettingData.FindAll(row => row.TYPE == BallSettingData.kTYPE.Polygon);

    public BallSettingData? GetBallSettingData(int ballIndex, int skinIndex) =>
        m_ListOfSettingData.Find(row => row.BALL_INDEX == ballIndex && row.SKIN_INDEX == skinIndex);

    public bool TryGetScale(int ballIndex, int skinIndex, out float scale)
    {
        var row = GetBallSettingData(ballIndex, skinIndex);
        scale = row?.SCALE ?? 0;
        return row is not null;
    }

    /// <summary>A ball without a row is round.</summary>
    public BallSettingData.kTYPE GetColliderType(int ballIndex, int skinIndex) =>
        GetBallSettingData(ballIndex, skinIndex)?.TYPE ?? BallSettingData.kTYPE.Circle;

    /// <summary>Whether the ball can wear a costume.</summary>
    public bool IsDecorationable(int ballIndex, int skinIndex) =>
        GetBallSettingData(ballIndex, skinIndex)?.IS_DECO ?? false;
}
