namespace BloomDrop.Game;

public sealed partial class UtilManager
{
    /// <summary>The first widget or collider that the camera shows under the pointer.</summary>
    public Node? GetTouchObject2D(Camera camera) => GetTouchObjects2D(camera)?[0];

    /// <summary>As <see cref="GetTouchObject2D"/>, but null unless that node carries the tag.</summary>
    public Node? GetTouchObject(Camera camera, kTAG tag) =>
        GetTouchObject2D(camera) is { } node && node.Tag == tag.ToString() ? node : null;

    /// <summary>The first T on anything under the pointer, through any camera.</summary>
    public T? GetTouchObject<T>() where T : class =>
        Camera.All.Reverse()
            .SelectMany(camera => GetTouchObjects2D(camera) ?? [])
            .Select(node => node.Get<T>())
            .FirstOrDefault(found => found is not null);

    /// <summary>All that the camera shows under the pointer; null, never an empty list, for nothing.</summary>
    public List<Node>? GetTouchObjects2D(Camera camera) => GetTouchObjects2D(camera, Input.Pointer.Position);

    public List<Node>? GetTouchObjects2D(Camera camera, Vector2 screenPosition) =>
        Picker.FindAll(camera, screenPosition) is { Count: > 0 } found ? found : null;

    public List<Node>? GetCenterObjects2D(Camera camera) =>
        GetTouchObjects2D(camera, GameManager.Instance.DeviceScreenSize / 2);

    /// <summary>Stretches a scroll view's window by as much as the canvas is taller than the design.</summary>
    public void CalculateScrollArea(ScrollView scrollView)
    {
        var ratio = GameManager.Instance.Ratio.Y;
        var panel = scrollView.Panel;
        panel.ClipCenter *= new Vector2(1, ratio);
        panel.ClipSize *= new Vector2(1, ratio);
        panel.ClipOffset *= ratio;
    }

    public void ScreenShot(string path, string fileName) =>
        File.WriteAllBytes(Path.Combine(path, $"{fileName}.png"), Renderer.Capture());

    /// <inheritdoc cref="Picture.Copy"/>
    public Picture CopyTexture(Picture texture) => texture.Copy();

    /// <summary>The clip at a position counted from 1, or null.</summary>
    public Clip? GetAnimationState(ClipPlayer animation, int findIndex) =>
        animation.Clips.ElementAtOrDefault(findIndex - 1);

    /// <summary>Plays the clip at a position counted from 0.</summary>
    public void PlayAnimation(ClipPlayer animation, int clipIndex) =>
        animation.Play(animation.Clips.ElementAtOrDefault(clipIndex));

    public void PlayRandomAnimation(ClipPlayer animation) =>
        PlayAnimation(animation, Rng.Range(0, animation.Clips.Count));
}
