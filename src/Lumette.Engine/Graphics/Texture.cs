using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumette.Engine.Graphics;

/// <summary>
/// A picture. It keeps its source (where the encoded file is, or pixels that were written) and makes the images to
/// draw from it on demand, so the <see cref="TexturePool"/> can take those away when they have not been drawn lately.
/// </summary>
public sealed class Texture
{
    // Smaller pictures decode faster than a frame goes by, so nobody need wait for them.
    private const int WorthWaitingFor = 512 * 512;

    // Read afresh for each decoding, so that a picture from a file costs no memory while it is not shown.
    private Func<SKData?>? encoded;
    private Pixel[]? pixels;
    private ImagePyramid? images;
    private long replaced;

    /// <summary>A transparent picture.</summary>
    public Texture(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Its file's name, or what made it, by which the pool's counts name it.</summary>
    public string Name { get; private init; } = "pixels";
    public bool IsDestroyed { get; private set; }

    /// <summary>Goes up whenever what it draws may have changed: new pixels, or a size of it that is ready at last.</summary>
    public long Version => (replaced << 32) + (images?.Made ?? 0);

    /// <summary>Known once it has been decoded: until then it counts as having clear pixels.</summary>
    internal bool IsOpaque => images?.IsOpaque ?? false;

    /// <summary>A rectangle about its middle in which every pixel is solid, rows from the top; empty until decoded.</summary>
    internal SKRectI SolidCore => images?.SolidCore ?? SKRectI.Empty;

    /// <summary>Where its pixels are not clear, rows from the top; null until it has been decoded.</summary>
    internal SKRectI? Ink => images?.Ink;

    /// <summary>The colour of every pixel, if they are all alike; known once it has been decoded.</summary>
    internal SKColor? OnlyColor => images?.OnlyColor;

    private SKImageInfo PixelFormat => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    // Apart from the pyramid's making, so that the variables its lambdas capture cost nothing on every draw.
    private ImagePyramid? Images => images ??= MakeImages();

    private ImagePyramid? MakeImages() => (encoded, pixels) switch
    {
        ({ }, _) => new(Name, Width, Height, () => Decode()),
        (_, { } written) => new(Name, Width, Height, () => Premultiplied(written)),
        _ => null,
    };

    /// <summary>Reads PNG or JPEG bytes; null if they are neither.</summary>
    public static Texture? FromEncoded(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        return Measured(data, () => SKData.CreateCopy(bytes), "encoded");
    }

    /// <summary>A PNG or JPEG file, which is read again whenever the picture has to be decoded; null if it is neither.</summary>
    public static Texture? FromFile(string path)
    {
        using var data = SKData.Create(path);
        return Measured(data, () => SKData.Create(path), Path.GetFileName(path));
    }

    /// <summary>As <see cref="FromEncoded"/>, and decodes them off the frame.</summary>
    public static Task<Texture?> DecodeAsync(byte[] bytes) => Decoded(FromEncoded(bytes));

    /// <summary>As <see cref="FromFile"/>, and decodes it off the frame.</summary>
    public static Task<Texture?> DecodeFileAsync(string path) => Decoded(FromFile(path));

    private static Texture? Measured(SKData? data, Func<SKData?> source, string name)
    {
        using var codec = data is null ? null : SKCodec.Create(data);
        return codec is null ? null : new(codec.Info.Width, codec.Info.Height) { encoded = source, Name = name };
    }

    private static async Task<Texture?> Decoded(Texture? texture)
    {
        if (texture is null) return null;
        var decoding = texture.Images!.Prepare();
        if (texture.Width * texture.Height < WorthWaitingFor) return texture;
        await Wait.NextFrame();
        await decoding;
        return texture;
    }

    /// <summary>A copy of the pixels, row by row from the bottom.</summary>
    public Pixel[] GetPixels()
    {
        var flipped = new Pixel[Width * Height];
        CopyFlipped(pixels ?? Unpack(), flipped);
        return flipped;
    }

    /// <summary>One pixel, counted from the bottom left. The picture stays unpacked from then on.</summary>
    public Pixel GetPixel(int x, int y) => (pixels ??= Unpack())[(Height - 1 - y) * Width + x];

    /// <summary>Replaces the pixels, row by row from the bottom.</summary>
    public void SetPixels(ReadOnlySpan<Pixel> rows)
    {
        Unload();
        encoded = null;
        CopyFlipped(rows, pixels ??= new Pixel[Width * Height]);
    }

    public Texture Copy() => new(Width, Height) { Name = Name, encoded = encoded, pixels = encoded is null ? pixels?.ToArray() : null };

    public byte[] EncodeJpeg(int quality = 92) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    /// <summary>Frees the picture. Whatever still shows it shows nothing.</summary>
    public void Destroy()
    {
        Unload();
        (IsDestroyed, encoded, pixels) = (true, null, null);
    }

    /// <summary>A picture that stays where it was drawn, in graphics memory if it was drawn there, and is not read back.</summary>
    internal static Texture FromImage(SKImage image) => new(image.Width, image.Height) { images = new(image) };

    internal static Texture FromSurface(SKSurface surface)
    {
        using var view = surface.PeekPixels();
        var texture = new Texture(view.Width, view.Height);
        using var bitmap = new SKBitmap(texture.PixelFormat);
        view.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        texture.pixels = PixelsOf(bitmap);
        return texture;
    }

    /// <summary>The image to draw now. It may be smaller than the picture.</summary>
    /// <param name="shrink">How many of the picture's pixels will fall on one of the screen's, each way.</param>
    /// <param name="gpu">Where it is drawn, or null for a bitmap.</param>
    internal SKImage? ImageFor(float shrink, GRContext? gpu = null) => Images?.For(shrink, gpu);

    /// <summary>Keeps the image that a draw at this shrink would take, or has it made again off the frame.</summary>
    /// <param name="smaller">Whether the smaller sizes are kept too, as for a picture that is about to grow.</param>
    /// <returns>Whether a draw now would find it ready, in the graphics memory if drawn there.</returns>
    internal bool Hold(float shrink, GRContext? gpu, bool smaller = false) => Images?.Hold(shrink, gpu, smaller) ?? true;

    internal void Prefetch()
    {
        if (Images is { } pyramid) App.Current.Textures.Expect(pyramid.Prepare());
    }

    /// <summary>Starts decoding off the frame; ends once the first draw will not have to wait for it.</summary>
    internal Task Decoding()
    {
        var decoding = Images?.Prepare() ?? Task.CompletedTask;
        return Width * Height < WorthWaitingFor ? Task.CompletedTask : decoding;
    }

    private static Pixel[] PixelsOf(SKBitmap bitmap) => MemoryMarshal.Cast<byte, Pixel>(bitmap.GetPixelSpan()).ToArray();

    private void Unload()
    {
        replaced++;
        images?.Dispose();
        images = null;
    }

    // Before it is filtered, or clear pixels would bleed their colour into the edges.
    private SKBitmap Premultiplied(Pixel[] rows)
    {
        using var straight = SKImage.FromPixelCopy(PixelFormat, MemoryMarshal.AsBytes(rows.AsSpan()));
        var bitmap = new SKBitmap(Width, Height);
        straight.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap;
    }

    private Pixel[] Unpack()
    {
        using var bitmap = Decode(PixelFormat);
        return bitmap is null ? new Pixel[Width * Height] : PixelsOf(bitmap);
    }

    private SKBitmap? Decode(SKImageInfo? format = null)
    {
        using var data = encoded?.Invoke();
        if (data is null) return null;
        return format is { } info ? SKBitmap.Decode(data, info) : SKBitmap.Decode(data);
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = SKImage.FromPixelCopy(PixelFormat, MemoryMarshal.AsBytes((pixels ?? Unpack()).AsSpan()));
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }

    private void CopyFlipped(ReadOnlySpan<Pixel> from, Span<Pixel> to)
    {
        for (var y = 0; y < Height; y++) from.Slice(y * Width, Width).CopyTo(to[((Height - 1 - y) * Width)..]);
    }
}
