/*
 * Applies one channel of a clip to its node: Show finds the last key reached, then either jumps to
 * it or blends towards the next. ClipPlayer rewinds its tracks before a run and calls Show
 * whenever the play head moves. The keys must not be empty and must be sorted by time.
 */
namespace BloomDrop.Engine;

/// <summary>The keys of one channel of one node, in order of time.</summary>
internal sealed class Track(Node node, Channel channel, Keyframe[] keys)
{
    /// <summary>
    /// Taken once, when the track is made, so that Move offsets never add up from run to run.
    /// </summary>
    private readonly Vector2 _home = node.LocalPosition;
    private int _shownKey = -1;

    public float Length => keys[^1].Time;

    public void Rewind() => _shownKey = -1;

    public void Show(float time)
    {
        var index = 0;
        // Of keys with equal times the last wins, so the blend below never divides by zero.
        while (index + 1 < keys.Length && keys[index + 1].Time <= time)
            index++;

        var key = keys[index];
        if (channel >= Channel.Active)
        {
            // Writing only on a new key lets a value set from elsewhere stand until the next one.
            if (index != _shownKey)
                Jump(key);
            _shownKey = index;
        }
        else if (index + 1 == keys.Length || time <= key.Time)
        {
            // Before the first key its value already holds, as the last one's does after the end.
            Glide(key.Value);
        }
        else
        {
            // Linear from 10 at 1 s to 20 at 3 s, time 1.5 gives a share of 0.25 and so 12.5.
            var next = keys[index + 1];
            Glide(Vector4.Lerp(key.Value, next.Value, next.Ease.Apply((time - key.Time) / (next.Time - key.Time))));
        }
    }

    private void Jump(Keyframe key)
    {
        if (channel == Channel.Active)
            node.SetActive(key.Value.X != 0);
        else if (node.Widget is Sprite sprite)
            sprite.SpriteName = key.Text;
        else if (node.Widget is Texture texture)
            texture.Picture = Assets.FindPicture(key.Text);
    }

    private void Glide(Vector4 value)
    {
        var pair = new Vector2(value.X, value.Y);
        switch (channel)
        {
            case Channel.At: node.LocalPosition = pair; break;
            case Channel.X: node.X = value.X; break;
            // Channels of a single number keep it in X, even this one.
            case Channel.Y: node.Y = value.X; break;
            case Channel.Move: node.LocalPosition = _home + pair; break;
            case Channel.Scale: node.LocalScale = pair; break;
            case Channel.Turn: node.LocalRotation = value.X; break;
            case Channel.Alpha: node.Alpha = value.X; break;
            case Channel.Tint: node.Tint = Color.FromVector(value); break;
            case Channel.Color: node.Widget?.Color = Color.FromVector(value); break;
            case Channel.Size: node.Widget?.Size = pair; break;
            case Channel.Fill: (node.Widget as Image)?.Fill = value.X; break;
        }
    }
}
