namespace BloomDrop.Game;

/// <summary>The toolbox: reading records, finding nodes, sizes, times, picking and links.</summary>
public sealed partial class UtilManager : SingletonObject<UtilManager>
{
    public List<T> ParseToBundleJson<T>(kBUNDLE bundle, string path) where T : class, new() =>
        ParseToJsonData<T>(ResourceManager.Instance.LoadBundleJson(bundle, path));

    public List<T> ParseToResourceJson<T>(string path) where T : class, new() =>
        ParseToJsonData<T>(ResourceManager.Instance.LoadResourceJson(path));

    /// <summary>One record for each element of a JSON array; none for a text that is not one.</summary>
    public List<T> ParseToJsonData<T>(string? json) where T : class, new() => Records.ReadList<T>(Json.Parse(json));

    /// <summary>The active node with that tag. It searches the whole scene, so keep the result.</summary>
    public Node? FindObject(kTAG tag) => Scene.FindByTag(tag.ToString());

    public T? FindObject<T>(kTAG tag) where T : class => FindObject<T>(tag.ToString());

    public T? FindObject<T>(string tag) where T : class => Scene.FindByTag(tag)?.Get<T>();

    /// <summary>Maps a screen position onto the stretched canvas, whose origin is its centre.</summary>
    public Vector2 ConvertToUIPosition(Vector2 screenPosition)
    {
        var game = GameManager.Instance;
        var share = Vector2.Clamp(screenPosition / game.DeviceScreenSize, Vector2.Zero, Vector2.One);
        return game.GameScreenSize * game.Ratio * (share - new Vector2(0.5f));
    }

    /// <summary>Shrinks a size into a box, keeping its proportions. It never enlarges.</summary>
    public Vector2 FixedToMaxSize(int maxWidth, int maxHeight, int width, int height)
    {
        if (width <= maxWidth && height <= maxHeight)
            return new Vector2(width, height);

        // Multiplying first keeps the limiting side exact, so that cutting it to a whole number loses nothing.
        return (long)maxWidth * height < (long)maxHeight * width
            ? new Vector2(maxWidth, (float)height * maxWidth / width)
            : new Vector2((float)width * maxHeight / height, maxHeight);
    }

    /// <summary>The sum of the local positions from the node up to, but without, its root.</summary>
    public Vector2 GetRootPosition(Node node) =>
        node.Parent is null ? Vector2.Zero : node.LocalPosition + GetRootPosition(node.Parent);

    /// <summary>Where the first cell lies in a row that is centred on 0.</summary>
    public float GetFirstObjectPositionX(float cellWidth, int count) => (count - 1) * -0.5f * cellWidth;

    /// <summary>Where the first cell lies in a column that is centred on 0.</summary>
    public float GetFirstObjectPositionY(float cellHeight, int count) => (count - 1) * 0.5f * cellHeight;

    /// <summary>Whether two instants fall on different local dates; always so when the second is 0.</summary>
    public bool IsDifferentDay(long curTime, long compareDT) =>
        compareDT == 0 || curTime.ParseToUtcTime().Date != compareDT.ParseToUtcTime().Date;

    /// <summary>Whether a time lies in a window, ends included. A window from 0 to 0 holds every time.</summary>
    public bool IsValidTime(long stdt, long checkTime, long eddt) =>
        (stdt == 0 && eddt == 0) || (stdt <= checkTime && checkTime <= eddt);

    /// <summary>Seconds until an instant; negative once it has passed.</summary>
    public double GetRemainTime(long curTime, long compareDT) =>
        TimeSpan.FromMilliseconds(compareDT - curTime).TotalSeconds;

    /// <summary>Whether the rate reaches a number drawn from min to max, both included.</summary>
    public bool CheckRandom(int min, int max, int rate) => min < max && rate >= Rng.Range(min, max + 1);

    public string GetNewGuid() => Convert.ToBase64String(Guid.NewGuid().ToByteArray()).Replace("/", "");
}
