using SkiaSharp;

namespace BloomDrop.Engine;

/// <summary>A widget that shows a picture: whole, nine-sliced if it has borders, flipped or partly filled.</summary>
public abstract class Image : Widget
{
    private Vector2? _size;

    /// <summary>The picture's own size until another is set.</summary>
    public override Vector2 Size
    {
        get => _size ?? Shown?.Size ?? Vector2.Zero;
        set
        {
            _size = value;
            NoteLook();
        }
    }

    /// <summary>When set, the picture is drawn as large as fits this box, whatever size a script gives it.</summary>
    public Vector2 Fit
    {
        get;
        set
        {
            field = value;
            NoteLook();
        }
    }

    public bool FlipX
    {
        get;
        set
        {
            field = value;
            NoteLook();
        }
    }
    public bool FlipY
    {
        get;
        set
        {
            field = value;
            NoteLook();
        }
    }

    /// <summary>Repeats the picture at its own size instead of stretching it.</summary>
    public bool Tiled
    {
        get;
        set
        {
            field = value;
            NoteLook();
        }
    }

    /// <summary>The share that is drawn. A half from the left or right gives that half of the picture.</summary>
    public float Fill
    {
        get;
        set
        {
            field = value;
            NoteLook();
        }
    } = 1;
    public FillKind FillKind
    {
        get;
        set
        {
            field = value;
            NoteLook();
        }
    }

    public override Rect Bounds
    {
        get
        {
            var size = Size;
            var isFitted = Fit != Vector2.Zero && size.X > 0 && size.Y > 0;
            return BoxOf(isFitted ? size * MathF.Min(Fit.X / size.X, Fit.Y / size.Y) : size);
        }
    }

    // A missing picture stays among the visible widgets, where it can be noticed.
    internal override bool IsBlank => Fill <= 0 || (Shown is null && Defect is null);

    // A sprite whose atlas has not found it yet may find it later, by itself.
    internal override bool IsSettled => Shown is not null || Defect is null;

    internal override Look? Look => Shown is { IsStill: false } ? null
        : new Look(
            Shown,
            Engine.Look.BoxOf(this),
            new Vector4(Fit.X, Fit.Y, Fill, 0),
            default,
            (FlipX ? 1 : 0) + (FlipY ? 2 : 0) + (Tiled ? 4 : 0) + ((long)FillKind << 3));

    internal override IEnumerable<Picture> ShownPictures => Shown is { } picture ? [picture] : [];

    private protected abstract Picture? Shown { get; }

    /// <summary>Takes the picture's size. A nine-sliced picture is meant to be stretched and keeps its box.</summary>
    public void SizeToPicture()
    {
        if (Shown is not { Info.HasBorders: true })
            _size = null;
        NoteLook();
    }

    /// <summary>
    /// The picture and its whole box, y downward, when the widget draws the picture as it is or mirrored left to
    /// right, whole or a straight share of it, and nothing else. The share is what shows of the picture, from (0, 0)
    /// at its top left to (1, 1).
    /// </summary>
    internal EncodedPicture? PlainPicture(out SKRect box, out SKRect share, out bool isMirrored)
    {
        box = Painter.Flip(Bounds);
        (share, isMirrored) = (default, FlipX);
        var isShare = Fill >= 1 || FillKind != FillKind.Clockwise;
        var isPlain = isShare && !Tiled && !FlipY && box.Width > 0 && box.Height > 0;
        if (!isPlain || Shown is not EncodedPicture { Info.HasBorders: false } picture)
            return null;

        // Mirrored, the share on one side of the box shows the other side of the picture.
        var kind = !FlipX ? FillKind
            : FillKind switch
            {
                FillKind.FromLeft => FillKind.FromRight,
                FillKind.FromRight => FillKind.FromLeft,
                _ => FillKind,
            };
        share = Share(new SKRect(0, 0, 1, 1), kind);
        return picture;
    }

    /// <summary>
    /// Adds the tiles of a tiled picture to the painter's run, each where <see cref="Draw"/> would put it, and as much
    /// of it as shows within the box, where that looks the same as drawing them one by one: whole, unflipped and
    /// upright. False where it does not; then nothing was added.
    /// </summary>
    /// <param name="m">From the widget's space, with y upward, to pixels.</param>
    internal bool AddTilesToRun(Painter painter, Matrix3x2 m, Color color)
    {
        var box = Painter.Flip(Bounds);
        if (!Tiled || Fill < 1 || FlipX || FlipY || box.Width <= 0 || box.Height <= 0
            || Shown is not EncodedPicture { Info.HasBorders: false } picture)
            return false;

        // The tiles that the canvas would draw, as Draw finds them.
        painter.Enter(m);
        var (width, height) = (picture.Width, picture.Height);
        var (visible, left, top) = FirstTile(painter, box, width, height);
        var whole = new SKRect(0, 0, 1, 1);
        for (var y = top; y < visible.Bottom; y += height)
        {
            for (var x = left; x < visible.Right; x += width)
            {
                // Each tile has the size of the first, so that all join the run if the first does.
                var tile = SKRect.Create(x, y, width, height);
                var shown = SKRect.Intersect(tile, box);
                if (shown.IsEmpty)
                    continue;

                var share = shown == tile ? whole : new SKRect(
                    (shown.Left - x) / width, (shown.Top - y) / height,
                    (shown.Right - x) / width, (shown.Bottom - y) / height);
                if (!painter.AddToRun(picture, share, tile, isMirrored: false, m, color))
                    return false;
            }
        }

        return true;
    }

    internal override void Draw(Painter painter, Color color)
    {
        var canvas = painter.Canvas;
        var box = Painter.Flip(Bounds);
        if (Shown is not { } picture || box.Width <= 0 || box.Height <= 0)
            return;

        var isCut = Fill < 1 || Tiled;
        if (isCut)
        {
            canvas.Save();
            ClipToFill(canvas, box);
        }

        if (FlipX || FlipY)
            canvas.Scale(FlipX ? -1 : 1, FlipY ? -1 : 1, box.MidX, box.MidY);
        if (Tiled)
            DrawTiles(painter, picture, box, color);
        else
            picture.Draw(painter, box, color);
        if (isCut)
            canvas.Restore();
    }

    private static void DrawTiles(Painter painter, Picture picture, SKRect box, Color color)
    {
        var (visible, left, top) = FirstTile(painter, box, picture.Width, picture.Height);
        for (var y = top; y < visible.Bottom; y += picture.Height)
        {
            for (var x = left; x < visible.Right; x += picture.Width)
                picture.Draw(painter, SKRect.Create(x, y, picture.Width, picture.Height), color);
        }
    }

    /// <summary>What shows of a tiled box, and the corner of the first tile that shows, the tiles lying from its top left.</summary>
    private static (SKRect Visible, float Left, float Top) FirstTile(Painter painter, SKRect box, float width, float height)
    {
        var visible = SKRect.Intersect(box, painter.Canvas.LocalClipBounds);
        return (visible, visible.Left - (visible.Left - box.Left) % width, visible.Top - (visible.Top - box.Top) % height);
    }

    private void ClipToFill(SKCanvas canvas, SKRect box)
    {
        if (FillKind == FillKind.Clockwise && Fill < 1)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(box.MidX, box.MidY);
            builder.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * Fill, forceMoveTo: false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
            return;
        }

        canvas.ClipRect(Share(box, FillKind));
    }

    /// <summary>The part of a box, y downward, that a straight fill of that kind shows.</summary>
    private SKRect Share(SKRect box, FillKind kind)
    {
        if (Fill >= 1)
            return box;

        var (width, height) = (box.Width * Fill, box.Height * Fill);
        return kind switch
        {
            FillKind.FromRight => box with { Left = box.Right - width },
            FillKind.FromBottom => box with { Top = box.Bottom - height },
            FillKind.FromTop => box with { Bottom = box.Top + height },
            _ => box with { Right = box.Left + width },
        };
    }
}
