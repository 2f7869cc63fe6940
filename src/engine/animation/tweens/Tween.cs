namespace BloomDrop.Engine;

/// <summary>Moves one value of its node from one end to the other. It plays while it is enabled.</summary>
public abstract class Tween : Component
{
    private float _waited;
    private int _direction = 1;

    public float Duration { get; set; } = 1;
    public float StartDelay { get; set; }
    public Ease Ease { get; set; }
    public TweenStyle Style { get; set; }

    /// <summary>Whether it goes on at time scale 0.</summary>
    public bool Unscaled { get; set; } = true;

    /// <summary>From 0 to 1. A template may set it to put looping tweens out of step.</summary>
    public float Progress { get; set; }

    public Signal OnFinished { get; } = new();

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        _direction = 1;
        ResetToBeginning();
        Enabled = true;
    }

    /// <summary>Plays on from where it is.</summary>
    public void PlayForward() => (_direction, Enabled) = (1, true);

    public void PlayReverse() => (_direction, Enabled) = (-1, true);

    public void ResetToBeginning()
    {
        (Progress, _waited) = (0, 0);
        Show(0);
    }

    private protected abstract void Show(float share);

    private protected override void OnAnimate()
    {
        var delta = Unscaled ? Time.Step : Time.Delta;
        _waited += delta;
        if (_waited >= StartDelay)
            Progress += _direction * (Duration > 0 ? delta / Duration : 1);

        var isAtEnd = _direction > 0 ? Progress >= 1 : Progress <= 0;
        Progress = isAtEnd && Style == TweenStyle.Loop ? Progress - _direction : Math.Clamp(Progress, 0, 1);
        Show(Ease.Apply(Progress));
        if (isAtEnd && Style == TweenStyle.PingPong)
        {
            _direction = -_direction;
        }
        else if (isAtEnd && Style == TweenStyle.Once)
        {
            Enabled = false;
            OnFinished.Raise();
        }
    }

    /// <summary>Readies the node's tween of that kind for a fresh run, dropping the last run's handlers.</summary>
    private protected static T Begin<T>(Node node, float duration, Action<T> setEnds) where T : Tween
    {
        var tween = node.GetOrAdd<T>();
        (tween.Duration, tween.StartDelay, tween.Style) = (duration, 0, TweenStyle.Once);
        tween.OnFinished.Clear();
        setEnds(tween);
        tween.Play();
        return tween;
    }
}
