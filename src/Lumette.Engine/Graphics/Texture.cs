using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumette.Engine.Graphics;

/// <summary>
/// A picture. It keeps its source (the encoded file, or pixels that were written) and makes the image to draw
/// from it on demand, so the <see cref="TexturePool"/> can take that away whenever it has not been drawn lately.
/// </summary>
public sealed class Texture
{
    // Smaller pictures decode faster than a frame goes by, so nobody need wait for them.
    private const int WorthWaitingFor = 512 * 512;

    private byte[]? encoded;
    private Pixel[]? pixels;
    private Lazy<SKImage?>? image;

    /// <summary>A transparent picture.</summary>
    public Texture(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; }
    public int Height { get; }
    public bool IsDestroyed { get; private set; }

    internal long LastUsed { get; set; }
    internal bool IsPooled { get; set; }

    /// <summary>Reads PNG or JPEG bytes; null if they are neither.</summary>
    public static Texture? FromEncoded(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : new(codec.Info.Width, codec.Info.Height) { encoded = bytes };
    }

    /// <summary>As <see cref="FromEncoded"/>, and decodes them off the frame.</summary>
    public static async Task<Texture?> DecodeAsync(byte[] bytes)
    {
        if (FromEncoded(bytes) is not { } texture) return null;
        var decoding = texture.StartDecoding();
        if (texture.Width * texture.Height < WorthWaitingFor) return texture;
        await Wait.NextFrame();
        await decoding;
        return texture;
    }

    /// <summary>A copy of the pixels, row by row from the bottom.</summary>
    public Pixel[] GetPixels()
    {
        if (pixels is not null) return Flipped(pixels);
        return encoded is null ? new Pixel[Width * Height] : Flipped(Decode(encoded));
    }

    /// <summary>One pixel, counted from the bottom left. The picture stays unpacked from then on.</summary>
    public Pixel GetPixel(int x, int y)
    {
        pixels ??= encoded is null ? new Pixel[Width * Height] : Decode(encoded);
        return pixels[(Height - 1 - y) * Width + x];
    }

    /// <summary>Replaces the pixels, row by row from the bottom.</summary>
    public void SetPixels(ReadOnlySpan<Pixel> rows)
    {
        Unload();
        encoded = null;
        CopyFlipped(rows, pixels ??= new Pixel[Width * Height]);
    }

    public Texture Copy() => new(Width, Height) { encoded = encoded, pixels = encoded is null ? pixels?.ToArray() : null };

    public byte[] EncodeJpeg(int quality = 92) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    /// <summary>Frees the picture. Whatever still shows it shows nothing.</summary>
    public void Destroy()
    {
        Unload();
        (IsDestroyed, encoded, pixels) = (true, null, null);
    }

    internal static Texture FromSurface(SKSurface surface)
    {
        using var view = surface.PeekPixels();
        var texture = new Texture(view.Width, view.Height) { pixels = new Pixel[view.Width * view.Height] };
        texture.Read(view, texture.pixels);
        return texture;
    }

    /// <summary>The image to draw now; it waits for a decode that is under way.</summary>
    internal SKImage? Use() => Prepare().Value;

    internal void Prefetch() => App.Current.Textures.Expect(StartDecoding());

    internal void Unload()
    {
        if (image is { IsValueCreated: true }) image.Value?.Dispose();
        image = null;
    }

    private Task StartDecoding()
    {
        if (image is not null || App.Current.Options.IsLockstep) return Task.CompletedTask;
        var pending = Prepare();
        return Task.Run(() => pending.Value);
    }

    private Lazy<SKImage?> Prepare()
    {
        App.Current.Textures.Touch(this);
        return image ??= encoded is null ? new(MakeImage()) : LazyDecode(encoded);
    }

    private SKImageInfo PixelFormat => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private SKImage? MakeImage()
    {
        if (pixels is null) return null;
        // Premultiplied before it is filtered, or clear pixels would bleed their colour into the edges.
        using var straight = SKImage.FromPixelCopy(PixelFormat, MemoryMarshal.AsBytes(pixels.AsSpan()));
        using var bitmap = new SKBitmap(Width, Height);
        straight.ReadPixels(bitmap.Info, bitmap.GetPixels());
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static Lazy<SKImage?> LazyDecode(byte[] bytes) => new(() =>
    {
        using var bitmap = SKBitmap.Decode(bytes);
        bitmap?.SetImmutable();
        return bitmap is null ? null : SKImage.FromBitmap(bitmap);
    });

    private Pixel[] Decode(byte[] bytes)
    {
        using var bitmap = SKBitmap.Decode(bytes, PixelFormat);
        return bitmap is null ? new Pixel[Width * Height] : MemoryMarshal.Cast<byte, Pixel>(bitmap.GetPixelSpan()).ToArray();
    }

    private void Read(SKPixmap from, Pixel[] into)
    {
        using var bitmap = new SKBitmap(PixelFormat);
        from.ReadPixels(PixelFormat, bitmap.GetPixels(), bitmap.RowBytes);
        MemoryMarshal.Cast<byte, Pixel>(bitmap.GetPixelSpan()).CopyTo(into);
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = Use()?.Encode(format, quality);
        return data?.ToArray() ?? [];
    }

    private Pixel[] Flipped(Pixel[] rows)
    {
        var flipped = new Pixel[rows.Length];
        CopyFlipped(rows, flipped);
        return flipped;
    }

    private void CopyFlipped(ReadOnlySpan<Pixel> from, Span<Pixel> to)
    {
        for (var y = 0; y < Height; y++) from.Slice(y * Width, Width).CopyTo(to[((Height - 1 - y) * Width)..]);
    }
}
