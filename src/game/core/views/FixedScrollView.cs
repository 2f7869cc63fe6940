namespace BloomDrop.Game;

/// <summary>Grows its node's scroll view, downwards or leftwards, by as much as the canvas is stretched.</summary>
public sealed class FixedScrollView : QMObject
{
    public void CalcScrollView()
    {
        if (Node.Get<ScrollView>() is not { } view)
            return;

        var game = GameManager.Instance;
        var axis = view.Direction == Direction.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var extra = game.GameScreenSize * (game.Ratio - Vector2.One) * axis;
        view.Panel.ClipCenter -= extra / 2;
        view.Panel.ClipSize += extra;
    }

    protected override void OnCreate() => CalcScrollView();
}
