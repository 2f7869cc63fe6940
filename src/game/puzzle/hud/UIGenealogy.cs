namespace BloomDrop.Game;

/// <summary>Every ball in the order of merging. It is never the top layer, so play goes on under it.</summary>
public sealed class UIGenealogy : QMLayer
{
    private readonly List<UIInGameCircleBall> m_ListOfBall = [];

    /// <summary>One for each ball number.</summary>
    private float[] kBALL_SCALE = [];

    /// <summary>How much each gap is narrower than the one before.</summary>
    private float kFIX_SPACE_FOR_STEP;
    private Node m_TransOfFirstBall = null!;

    public override void Initialization()
    {
        base.Initialization();
        IsTopCheckable = false;

        var x = 0;
        for (var i = 0; i < kBALL_SCALE.Length; i++)
        {
            var ballIndex = InGameManager.Instance.IsReverse ? kBALL_SCALE.Length - 1 - i : i;
            var ball = Pools.Pop<UIInGameCircleBall>(m_TransOfFirstBall);
            ball.ShowAsPicture(ballIndex, kBALL_SCALE[ballIndex], isShowAnimation: true);
            ball.UpdateGenealogyScale(kBALL_SCALE[ballIndex], out var width);
            ball.Node.X = x;
            x += width - (int)(kFIX_SPACE_FOR_STEP * i);
            m_ListOfBall.Add(ball);
        }
    }

    public void OnTouchExit()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Close<UIGenealogy>();
    }

    public override void DisposeObject() => Pools.Dispose(m_ListOfBall);
}
