namespace BloomDrop.Driver;

public sealed partial class Monkey
{
    /// <summary>Buttons that only undo the way in. The back key does that often enough.</summary>
    private static readonly string[] Exits = ["Back", "Close", "Scrim", "No", "Cancel", "Pause"];

    /// <summary>Areas that only catch taps, such as the card of a popup: a tap there does nothing.</summary>
    private static readonly string[] Catchers = ["Card", "Backdrop"];

    private const int ExitHandicap = 6;

    private readonly Dictionary<(Type? Layer, string Name), int> _taps = [];

    private Vector2 Anywhere() => Screen.Size * new Vector2(_dice.NextSingle(), _dice.NextSingle());

    /// <summary>A point on a touch area that nothing covers. The less one has been tapped, the likelier it is.</summary>
    private Vector2 Aim()
    {
        var floor = DepthOfCover();
        var candidates =
            from area in Scene.FindAll<TouchArea>()
            where area.IsLive && Camera.Showing(area.Node) is not null
            let layer = area.Node.GetInParents<QMLayer>()
            where layer is null || layer.Depth >= floor
            let key = (layer?.GetType(), area.Node.Name)
            let handicap = Exits.Contains(area.Node.Name) || Catchers.Contains(area.Node.Name) ? ExitHandicap : 1
            orderby -Math.Log(1 - _dice.NextDouble()) * (1 + _taps.GetValueOrDefault(key)) * handicap
            select (area, key);

        foreach (var (area, key) in candidates)
        {
            var point = Journey.SpotOf(area, Vector2.Lerp(Pivot.Center, Anywhere() / Screen.Size, 0.8f));
            if (point != Vector2.Clamp(point, Vector2.Zero, Screen.Size) || TouchArea.At(point) != area)
                continue;

            _taps[key] = _taps.GetValueOrDefault(key) + 1;
            return point;
        }

        return Anywhere();
    }

    /// <summary>The depth of the layer that covers the screen from corner to corner, if one does.</summary>
    private static int DepthOfCover() =>
        TouchArea.At(Vector2.One) is { } cover && cover == TouchArea.At(Screen.Size - Vector2.One)
            ? cover.Node.GetInParents<QMLayer>()?.Depth ?? int.MinValue
            : int.MinValue;
}
