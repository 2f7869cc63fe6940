using SkiaSharp;

namespace BloomDrop.Engine;

/// <summary>
/// One image that holds small copies of many pictures, each with a clear border around it. Pictures that are drawn
/// small and many at once, such as the balls on a field, then all come from the same texture.
/// </summary>
internal sealed class Sheet(Func<byte[]?> read)
{
    /// <summary>The fully clear texels around every copy on a sheet.</summary>
    public const int Padding = 2;

    /// <summary>
    /// How much of the clear border a copy is drawn with. Smoothing reads half a texel further, which must still
    /// be the copy's own border.
    /// </summary>
    public const int DrawnBorder = Padding - 1;

    private SKImage? _image;
    private bool _isUnreadable;

    public int LastDrawn { get; private set; }

    /// <summary>The decoded sheet; null when it cannot be read, and then its pictures draw themselves.</summary>
    public SKImage? Image
    {
        get
        {
            if (_image is null && !_isUnreadable)
            {
                _image = Decode(read());
                _isUnreadable = _image is null;
            }

            LastDrawn = Time.Frame;
            return _image;
        }
    }

    /// <summary>Decodes the sheet away from the frame loop, unless that is done; call it on the frame loop.</summary>
    public async Task PrepareAsync()
    {
        if (_image is not null || _isUnreadable || read() is not { } bytes)
            return;

        var image = await Task.Run(() => Decode(bytes));
        if (_image is null)
            (_image, _isUnreadable) = (image, image is null);
        else
            image?.Dispose();
    }

    public void Release()
    {
        _image?.Dispose();
        _image = null;
    }

    private static SKImage? Decode(byte[]? bytes)
    {
        if (bytes is null)
            return null;

        using var encoded = SKImage.FromEncodedData(bytes);
        return encoded?.ToRasterImage(ensurePixelData: true);
    }
}
