/*
 * Turns the outfits of portraits.yaml into two full-length sprites and a set of round avatars.
 * Jobs reads the table and dresses each look while it is enumerated; the drawing waits in the
 * job's callback. A job's inputs are the version, its key or number, and the look's fingerprint.
 */
using Lumette.Content.Imaging;
using Lumette.Content.Pipeline;
using SkiaSharp;

namespace Lumette.Content.Fashion.Pictures;

/// <summary>The avatars, the loading screen's model and the voting assistant, dressed as portraits.yaml says.</summary>
public sealed class Portraits(Collection collection, Sources sources)
{
    private const string Version = "portraits 2";
    private const string File = "portraits.yaml";
    private const int AvatarCount = 30;
    private const float AvatarSize = 160;
    /// <summary>
    /// 83 shares no factor with 360, so the thirty backdrops get thirty different hues, and
    /// neighbours lie far apart.
    /// </summary>
    private const float BackdropHueStep = 83;

    private static readonly SKRect Bust = Areas.Square(361, 364, 216);

    public IEnumerable<Job> Jobs()
    {
        var table = sources.Yaml<Table>(File);
        yield return FullLength(Keys.LoadingModel, collection.Dress(File, table.Loading));
        yield return FullLength(Keys.VotingAssistant, collection.Dress(File, table.Assistant));

        // Checked during enumeration, after both full-length jobs have been handed out.
        if (table.Avatars.Count != AvatarCount)
        {
            throw new ContentException(File, $"the game asks for {AvatarCount} avatars");
        }

        foreach (var number in Enumerable.Range(1, AvatarCount))
        {
            // Avatars are numbered from 1 and the list from 0: number 30 wears Avatars[29].
            var look = collection.Dress(File, table.Avatars[number - 1]);
            yield return new Job(File, [Version, number, look.Fingerprint], () => Avatar(number, look));
        }
    }

    private static Job FullLength(string key, Look look) => new(File, [Version, key, look.Fingerprint], () =>
    {
        using var raster = new Raster(look.Bounds, 2, look.Draw);
        return raster.AsSprite(key, Look.Feet);
    });

    private static Output[] Avatar(int number, Look look)
    {
        var frame = SKRect.Create(AvatarSize, AvatarSize);
        var centre = new SKPoint(frame.MidX, frame.MidY);
        // Number 1 gets 273; number 3 gets 190 + 249 = 439, which wraps to 79.
        var hue = (190 + number * BackdropHueStep) % 360;
        SKColor[] colours = [SKColor.FromHsl(hue, 90, 97), SKColor.FromHsl(hue, 70, 85)];
        using var glow = SKShader.CreateRadialGradient(centre, AvatarSize / 2, colours, SKShaderTileMode.Clamp);
        using var backdrop = new SKPaint { Shader = glow };
        using var raster = new Raster(frame, 2, canvas => canvas.Rounded(frame, AvatarSize / 2, () =>
        {
            canvas.DrawPaint(backdrop);
            // Drawn after the backdrop, which would otherwise cover it; the scale makes the bust's
            // width fill the avatar's.
            canvas.Placed(new(Bust.MidX, Bust.MidY), centre, AvatarSize / Bust.Width, look.Draw);
        }));
        return raster.AsSprite(Keys.Avatar(number));
    }

    private sealed class Table
    {
        public List<string> Loading { get; init; } = [];
        public List<string> Assistant { get; init; } = [];
        public List<List<string>> Avatars { get; init; } = [];
    }
}
