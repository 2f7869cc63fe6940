namespace BloomDrop.Journeys;

/// <summary>What a journey checks of the one drawing that every change runs.</summary>
internal static class RedrawSteps
{
    /// <summary>Draws every open layer again, at once, and checks that the layer's figure went on moving in place.</summary>
    public static void AssertRedrawKeepsTheFigureMoving(Journey game, QMLayer layer)
    {
        var figure = layer.Node.GetInChildren<Figure>()!;
        var (played, afterRedraw) = (0f, 0f);

        game.Do(() =>
        {
            played = figure.Clips.Position;
            GameManager.Instance.RedrawOpenLayers();
            afterRedraw = figure.Clips.Position;
        });

        Assert.True(played > 0);
        Assert.Same(figure, layer.Node.GetInChildren<Figure>());
        Assert.Equal(played, afterRedraw);
    }
}
