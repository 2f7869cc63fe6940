namespace BloomDrop.Game;

/// <summary>
/// A pooled holder of one figure from the Spine bundle. Figures are drawn in canvas pixels, so scale 1 is their own
/// size. While it holds none, its operations do nothing.
/// </summary>
public abstract class BaseSpineObject : QMObject
{
    private const float kDEFAULT_HEIGHT = 200;

    private Figure? m_SkeletonAnimation;

    public int SpineCode { get; private set; }

    /// <summary>Shows the figure of a code in the skin of the same name; nothing when the code has none.</summary>
    public void UpdateObject(int spineCode)
    {
        if (m_SkeletonAnimation is null || SpineCode != spineCode)
        {
            DestroyFigure();
            m_SkeletonAnimation = SpineManager.LoadSpineData(spineCode)?.Copy(Node).Get<Figure>();
        }

        SpineCode = spineCode;
        Node.LocalScale = Vector2.One;
        m_SkeletonAnimation?.Skin = $"{spineCode}";
        PlayFaceAnimation(0);
    }

    /// <summary>Sets the drawing order within the panel that the holder lies in.</summary>
    public void UpdateDepth(int depth) => Node.Order = depth;

    public void UpdateAlpha(float alpha) => m_SkeletonAnimation?.Alpha = alpha;

    /// <summary>The colour that black turns into: black changes nothing, and white leaves a white silhouette.</summary>
    public void UpdateBlockColor(Color color) => m_SkeletonAnimation?.Shade = color;

    /// <summary>Whether the figure keeps to the picture of a mask above it, or stays out of it.</summary>
    public void SetMask(MaskInteraction maskInteraction) => m_SkeletonAnimation?.MaskInteraction = maskInteraction;

    /// <summary>Shows a face, and plays its clip if the figure has one.</summary>
    public void PlayFaceAnimation(int face)
    {
        m_SkeletonAnimation?.Face = face;
        PlayAnimation($"E_{face}");
    }

    public void PlayAnimation(string animationName) => m_SkeletonAnimation?.Clips.Play(animationName);

    /// <summary>In seconds; 0 when the figure has no such clip.</summary>
    public float GetAnimationTime(string animationName) => m_SkeletonAnimation?.Clips.LengthOf(animationName) ?? 0;

    /// <summary>Shrinks the figure into a square.</summary>
    public void UpdateSize(int maxSize)
    {
        if (m_SkeletonAnimation is { Size: { X: > 0, Y: > 0 } size })
            Node.LocalScale = UtilManager.Instance.FixedToMaxSize(maxSize, maxSize, (int)size.X, (int)size.Y) / size;
    }

    public Vector2 GetDefaultPosition() => new(0, kDEFAULT_HEIGHT);

    public override void DisposeObject()
    {
        UpdateAlpha(1);
        UpdateBlockColor(Color.Black);
        SetMask(MaskInteraction.None);
        Pools.Push(this);
    }

    protected void DestroyFigure()
    {
        m_SkeletonAnimation?.Node.DestroyNow();
        m_SkeletonAnimation = null;
    }
}
