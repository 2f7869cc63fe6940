using System.Runtime.InteropServices;
using SkiaSharp;

namespace BloomDrop.Engine;

// Drawing what was gathered: widget by widget, in runs for the GL, or as kept pictures.
internal sealed partial class DrawList
{
    /// <summary>Draws what <see cref="Gather"/> collected, leaving out what lies under a widget that hides it.</summary>
    public void DrawGathered(Camera camera, Painter painter)
    {
        var canvas = painter.Canvas;
        var toPixels = camera.ToScreen * painter.Base;
        var view = camera.View;
        var saved = canvas.Save();
        painter.Enter(painter.Base);
        canvas.ClipRect(Painter.Flip(camera.Frame));
        if (camera.Background.A > 0)
            canvas.DrawPaint(Painter.Fill(camera.Background));

        var items = CollectionsMarshal.AsSpan(_items);
        CountKept(items);
        var oneByOne = 0;
        for (var i = _hidden; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (i >= oneByOne && item.Keep is { } keep && painter.MayKeep)
            {
                // A node's widgets are kept together only when nothing else is drawn between them.
                var end = i + 1;
                while (end < items.Length && items[end].Keep == keep)
                    end++;
                if (end - i == keep.Collected
                    && keep.TryDraw(painter, items[i..end], RunOf(keep), camera, toPixels, view))
                {
                    i = end - 1;
                    continue;
                }

                oneByOne = end;
            }

            if (item.Component is not Figure figure)
            {
                DrawWidget(painter, item, toPixels, view);
            }
            else if (item.EndsFigure)
            {
                painter.EndRun();
                if (item.Mask is { } mask)
                    CutByMask(painter, mask, figure.MaskInteraction, toPixels, view);
                canvas.Restore();
            }
            else
            {
                painter.EndRun();
                painter.Enter(toPixels);
                painter.BeginGroup(item.Tint, figure.Shade, Painter.Flip(item.Clip));
            }
        }

        painter.EndRun();
        canvas.RestoreToCount(saved);
    }

    /// <param name="view">What the camera shows, to which the canvas is clipped already.</param>
    internal static void DrawWidget(Painter painter, in DrawItem item, Matrix3x2 toPixels, Rect view)
    {
        var widget = (Widget)item.Component;
        var reach = widget.WorldReach;

        // Outside any clipping panel the clip is the camera's view, which the canvas already keeps to.
        var isCut = item.Clip.Union(reach) != item.Clip && item.Clip.Union(view) != item.Clip;
        var toWidget = widget.IsInWorldSpace ? toPixels : widget.Node.ToWorldMatrix * toPixels;

        // Upright pictures go to the GL in runs, and so do turned ones of one sheet: the balls rolling in the field,
        // which one by one cost a call each. So do the tiles of an upright tiled picture, such as the field's dead line.
        if (!isCut && widget is Image image
            && (image.PlainPicture(out var box, out var share, out var isMirrored) is { } picture
                ? painter.AddToRun(picture, share, box, isMirrored, toWidget, item.Tint * widget.Color)
                    || (share == Whole && !isMirrored && painter.AddTurnedToRun(
                        picture, box, Painter.ToCanvas(toWidget), item.Tint * widget.Color, Painter.IsTurned(toWidget)))
                : image.AddTilesToRun(painter, toWidget, item.Tint * widget.Color)))
            return;

        painter.EndRun();
        if (isCut)
        {
            painter.Canvas.Save();
            painter.Enter(toPixels);
            painter.Canvas.ClipRect(Painter.Flip(item.Clip));
        }

        painter.Enter(toWidget);
        painter.Inherited = item.Tint;
        widget.Draw(painter, item.Tint * widget.Color);
        if (isCut)
            painter.Canvas.Restore();
    }

    /// <summary>
    /// Whether the widget draws an opaque picture, upright and whole, over all of the view: a screen's backdrop. What
    /// lies beneath it then needs neither drawing nor, if kept, checking.
    /// </summary>
    private static bool Hides(in DrawItem item, Rect view)
    {
        // A figure's parts are drawn into its layer, whose tint and shade they do not carry.
        if (item.IsInFigure || item.EndsFigure || item.Component is not Image image)
            return false;
        if ((item.Tint * image.Color).A < 1 || !item.Clip.Covers(view))
            return false;
        if (image.PlainPicture(out _, out var share, out _) is not { IsOpaque: true } || share != Whole)
            return false;

        var toWorld = image.IsInWorldSpace ? Matrix3x2.Identity : image.Node.ToWorldMatrix;
        return toWorld.M12 == 0 && toWorld.M21 == 0 && image.Bounds.Transform(toWorld).Covers(view);
    }

    /// <summary>Keeps what has been drawn into the figure's layer only where the mask's picture is, or is not.</summary>
    private static void CutByMask(Painter painter, Widget mask, MaskInteraction interaction, Matrix3x2 toPixels, Rect view)
    {
        var blend = interaction == MaskInteraction.VisibleOutsideMask ? SKBlendMode.DstOut : SKBlendMode.DstIn;
        using var paint = new SKPaint { BlendMode = blend };
        painter.Canvas.SaveLayer(paint);
        DrawWidget(painter, new DrawItem { Component = mask, Tint = Color.White, Clip = view }, toPixels, view);
        painter.EndRun();
        painter.Canvas.Restore();
    }
}
