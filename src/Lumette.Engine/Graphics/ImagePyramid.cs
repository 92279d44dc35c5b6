using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumette.Engine.Graphics;

/// <summary>
/// A picture at its full size, at half of that, and so on. Only the size that suits the screen is drawn, so only
/// that one need stay in memory: a gown that is stored for the close-up costs a sixteenth on the stage.
/// </summary>
internal sealed class ImagePyramid(string name, int width, int height, Func<SKBitmap?> decode) : IDisposable
{
    private const int SmallestSide = 8, MostLevels = 6;

    // At a shrink of exactly two the half size, drawn pixel for pixel, is the same average of four that smoothing
    // takes from the full size, at a quarter of the memory. A hair less than two still counts, for rounding.
    private const float Rounding = 0.01f;

    // Alpha is the top byte in both of the orders of four bytes that are decoded to: below this, a pixel is clear.
    private const uint Seen = 0x01000000;

    // At and above this a pixel is solid. The solid middle keeps this far inside what is solid.
    private const uint SolidAlpha = 0xFF000000;
    private const int CoreMargin = 2;

    private static readonly SKSamplingOptions Averaging = new(SKFilterMode.Linear);

    private readonly Level?[] levels =
        new Level?[Math.Clamp(int.Log2(Math.Max(1, Math.Min(width, height) / SmallestSide)) + 1, 1, MostLevels)];

    /// <summary>A picture that was drawn where it is to be shown, and is drawn from at its one size.</summary>
    public ImagePyramid(SKImage drawn) : this("drawn", drawn.Width, drawn.Height, () => null)
    {
        levels = [new Level($"drawn {drawn.Width}x{drawn.Height}", drawn, App.Current.Textures)];
        App.Current.Textures.Add(levels[0]!);
    }

    private Task<Decoded>? making;
    private bool isBroken;

    /// <summary>What all of its sizes take together, once made.</summary>
    public long Bytes => BytesOf(width, height);

    /// <summary>How many sizes have been made so far, which a stand-in gives way to.</summary>
    public int Made { get; private set; }

    /// <summary>Whether every pixel is solid, once it has been decoded.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>
    /// The least rectangle of the full size, rows from the top, outside which every pixel is clear, once it has been
    /// decoded. A smaller size is drawn only where each of its pixels is at most one of the screen's, so it reaches a
    /// pixel or so of the screen further, as smoothing does.
    /// </summary>
    public SKRectI? Ink { get; private set; }

    /// <summary>The one colour of every pixel, once decoded, if they are all alike.</summary>
    public SKColor? OnlyColor { get; private set; }

    /// <summary>
    /// A rectangle of the full size, rows from the top, in which every pixel is solid, once decoded: about the middle,
    /// and kept clear of the edge of the solid by a few pixels, which smoothing would blend with what lies beyond.
    /// Empty if the middle is not solid.
    /// </summary>
    public SKRectI SolidCore { get; private set; }

    /// <summary>Four bytes a pixel at the full size, and a third as much again for the smaller ones.</summary>
    public static long BytesOf(int width, int height) => 4L * width * height * 4 / 3;

    /// <summary>Starts decoding off the frame, unless there is something to draw already or nothing to decode.</summary>
    public Task Prepare() =>
        App.Current.Options.IsLockstep || isBroken || Array.Exists(levels, level => level is { IsDisposed: false })
            ? Task.CompletedTask
            : StartMaking();

    /// <param name="gpu">Where it is drawn, or null for a bitmap.</param>
    public SKImage? For(float shrink, GRContext? gpu)
    {
        var wanted = LevelFor(shrink);
        if (levels[wanted] is not { IsDisposed: false } && !isBroken)
        {
            // Another size stands in while the right one is made. With none, the frame has to wait.
            var standIn = App.Current.Options.IsLockstep ? null : Nearest(wanted);
            if (standIn is not null && !StartMaking().IsCompleted) return standIn.Use(gpu);
            if (making is null) App.Current.Textures.DecodedOnTheFrame(Named(0));
            else if (!making.IsCompleted) App.Current.Textures.WaitedForDecode(Named(0));
            Keep(making?.Result ?? Make());
        }

        return levels[wanted]?.Use(gpu);
    }

    /// <summary>
    /// Keeps the size that a draw at this shrink would take, as if it were drawn, for a graphic that may show it again
    /// at any frame. If the pool has let it go, it is made again off the frame, so that the frame need not wait then;
    /// a picture never made is left to its first draw, as pixels written at every frame would be made in vain.
    /// </summary>
    /// <param name="gpu">Where it would be drawn, or null for a bitmap.</param>
    /// <param name="smaller">Whether the smaller sizes are kept too, and moved ahead to graphics memory after it.</param>
    /// <returns>Whether a draw now would find it made, and in the graphics memory if drawn there.</returns>
    public bool Hold(float shrink, GRContext? gpu, bool smaller = false)
    {
        var wanted = LevelFor(shrink);
        if (levels[wanted] is { IsDisposed: false } level)
        {
            var isReady = level.Hold(gpu);
            for (var i = wanted + 1; smaller && i < levels.Length; i++)
            {
                if (levels[i] is { IsDisposed: false } smallerLevel) smallerLevel.Hold(gpu);
            }

            return isReady;
        }

        if (Made > 0 && !isBroken && !App.Current.Options.IsLockstep) StartMaking();
        return isBroken;
    }

    public void Dispose()
    {
        isBroken = true;
        foreach (var level in levels) level?.Dispose();
    }

    /// <summary>Takes in the images that were made off the frame, once they are.</summary>
    internal bool TryCollect()
    {
        if (making is { IsCompleted: true }) Keep(making.Result);
        return making is null;
    }

    // What the bench lists a size by on a slow frame.
    private string Named(int level) => $"{name} {Math.Max(1, width >> level)}x{Math.Max(1, height >> level)}";

    private int LevelFor(float shrink) => Math.Clamp((int)(float.Log2(shrink) + Rounding), 0, levels.Length - 1);

    private Task StartMaking()
    {
        if (making is not null) return making;
        App.Current.Textures.Collect(this);
        return making = Task.Run(Make);
    }

    private Level? Nearest(int wanted) => levels
        .Where(level => level is { IsDisposed: false })
        .MinBy(level => Math.Abs(Array.IndexOf(levels, level) - wanted));

    // On the frame's thread, so that what the frame reads of the picture changes between frames only.
    private void Keep(Decoded decoded)
    {
        var made = decoded.Images;
        making = null;
        isBroken |= made.Length == 0;
        if (made.Length > 0)
            (IsOpaque, Ink, OnlyColor, SolidCore) = (decoded.IsOpaque, decoded.Ink, decoded.OnlyColor, decoded.SolidCore);
        for (var i = 0; i < made.Length; i++)
        {
            if (isBroken || levels[i] is { IsDisposed: false }) made[i].Dispose();
            else
            {
                App.Current.Textures.Add(levels[i] = new(Named(i), made[i], App.Current.Textures));
                Made++;
            }
        }
    }

    private Decoded Make()
    {
        using var full = decode();
        if (full is null) return new([], false, default, null);
        full.SetImmutable();
        var made = new SKImage[levels.Length];
        made[0] = SKImage.FromBitmap(full);
        for (var i = 1; i < made.Length; i++)
        {
            var larger = made[i - 1];
            using var half = new SKBitmap(larger.Info.WithSize((larger.Width + 1) / 2, (larger.Height + 1) / 2));
            using (var into = half.PeekPixels()) larger.ScalePixels(into, Averaging);
            half.SetImmutable();
            made[i] = SKImage.FromBitmap(half);
        }

        return new(made, IsSolid(full), InkOf(full), OnlyColorOf(full), SolidCoreOf(full));
    }

    private static SKColor? OnlyColorOf(SKBitmap bitmap)
    {
        if (bitmap.BytesPerPixel != 4) return null;
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        if (pixels.IsEmpty || pixels.ContainsAnyExcept(pixels[0])) return null;
        return bitmap.GetPixel(0, 0);
    }

    private static bool IsSolid(SKBitmap bitmap)
    {
        if (bitmap.AlphaType == SKAlphaType.Opaque) return true;
        if (bitmap.BytesPerPixel != 4) return false;
        foreach (var pixel in MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()))
        {
            // Alpha is the top byte in both of the orders of four bytes that are decoded to.
            if (pixel < 0xFF000000) return false;
        }

        return true;
    }

    /// <summary>The least rectangle outside which every pixel is clear; all of it if that cannot be told.</summary>
    private static SKRectI InkOf(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        if (bitmap.AlphaType == SKAlphaType.Opaque || bitmap.BytesPerPixel != 4) return new(0, 0, width, height);
        var stride = bitmap.RowBytes / 4;
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (top, bottom) = (0, height);
        while (top < bottom && IsClear(pixels.Slice(top * stride, width))) top++;
        while (bottom > top && IsClear(pixels.Slice((bottom - 1) * stride, width))) bottom--;
        if (top == bottom) return SKRectI.Empty;

        // Only the columns outside those found so far need be looked at in each row.
        var (left, right) = (width, 0);
        for (var y = top; y < bottom; y++)
        {
            var row = pixels.Slice(y * stride, width);
            var x = 0;
            while (x < left && row[x] < Seen) x++;
            left = x;
            x = width;
            while (x > right && row[x - 1] < Seen) x--;
            right = x;
        }

        return new(left, top, right, bottom);
    }

    /// <summary>
    /// From the solid run through the middle each way, shrunk on all sides until every pixel in it is solid, as the
    /// rounded corners of a panel are not.
    /// </summary>
    private static SKRectI SolidCoreOf(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        if (width <= 2 * CoreMargin || height <= 2 * CoreMargin) return SKRectI.Empty;
        if (bitmap.AlphaType == SKAlphaType.Opaque) return new(CoreMargin, CoreMargin, width - CoreMargin, height - CoreMargin);
        if (bitmap.BytesPerPixel != 4) return SKRectI.Empty;
        var stride = bitmap.RowBytes / 4;
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (middleX, middleY) = (width / 2, height / 2);
        if (pixels[middleY * stride + middleX] < SolidAlpha) return SKRectI.Empty;
        var (left, right, top, bottom) = (middleX, middleX + 1, middleY, middleY + 1);
        while (left > 0 && pixels[middleY * stride + left - 1] >= SolidAlpha) left--;
        while (right < width && pixels[middleY * stride + right] >= SolidAlpha) right++;
        while (top > 0 && pixels[(top - 1) * stride + middleX] >= SolidAlpha) top--;
        while (bottom < height && pixels[bottom * stride + middleX] >= SolidAlpha) bottom++;
        var solid = new SKRectI(left, top, right, bottom);
        while (solid.Width > 2 * CoreMargin && solid.Height > 2 * CoreMargin)
        {
            var isSolid = true;
            for (var y = solid.Top; y < solid.Bottom && isSolid; y++)
                isSolid = !pixels.Slice(y * stride + solid.Left, solid.Width).ContainsAnyInRange(0u, SolidAlpha - 1);
            if (isSolid)
                return new(solid.Left + CoreMargin, solid.Top + CoreMargin, solid.Right - CoreMargin, solid.Bottom - CoreMargin);
            var (inX, inY) = (Math.Max(1, solid.Width / 25), Math.Max(1, solid.Height / 25));
            solid = new(solid.Left + inX, solid.Top + inY, solid.Right - inX, solid.Bottom - inY);
        }

        return SKRectI.Empty;
    }

    private static bool IsClear(ReadOnlySpan<uint> row) => !row.ContainsAnyInRange(Seen, uint.MaxValue);

    private sealed record Decoded(SKImage[] Images, bool IsOpaque, SKRectI Ink, SKColor? OnlyColor, SKRectI SolidCore = default);

    /// <summary>
    /// One size, which the pool may dispose of at the end of any frame. It is kept once only: in the graphics
    /// memory once it has been drawn there, so that no copy of it stays behind in the process.
    /// </summary>
    internal sealed class Level(string name, SKImage made, TexturePool pool) : IDisposable
    {
        private SKImage image = made;

        public long Bytes { get; } = 4L * made.Width * made.Height;
        public long LastUsed { get; private set; } = Time.Frame;
        public bool WasDrawn { get; private set; }
        public bool IsDisposed { get; private set; }

        /// <summary>
        /// Counts as used now, though not drawn; and, one a frame, goes into the graphics memory ahead of its first
        /// draw, so that the frame that shows many held pictures at once need not move them all.
        /// </summary>
        public bool Hold(GRContext? gpu)
        {
            LastUsed = Time.Frame;
            if (gpu is not null && !image.IsTextureBacked && pool.MayUploadAhead(Bytes)) MoveTo(gpu);
            return gpu is null || image.IsTextureBacked;
        }

        public SKImage Use(GRContext? gpu)
        {
            (LastUsed, WasDrawn) = (Time.Frame, true);
            if (MoveTo(gpu) && gpu is not null) pool.Uploaded(name);
            return image;
        }

        private bool MoveTo(GRContext? gpu)
        {
            var moved = (gpu, image.IsTextureBacked) switch
            {
                ({ } context, false) => image.ToTextureImage(context),
                (null, true) => image.ToRasterImage(),
                _ => null,
            };
            if (moved is null) return false;
            image.Dispose();
            image = moved;
            return true;
        }

        public void Dispose()
        {
            if (!IsDisposed && image.IsTextureBacked) pool.LetGo();
            IsDisposed = true;
            image.Dispose();
        }
    }
}
