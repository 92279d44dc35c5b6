using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Lumette.Content.Imaging;
using Lumette.Content.Pipeline;
using SkiaSharp;

namespace Lumette.Content.Fashion;

/// <summary>A drawing under figure/, whose top-level groups can be drawn one by one in any colours.</summary>
public sealed partial class FigureDrawing
{
    public const string Front = "front";
    public const string Back = "back";
    public const string HairWindow = "hair-window";

    /// <summary>The clip that cuts a handle round the fingers that hold it.</summary>
    public const string GripClip = "handle-clip";

    /// <summary>The design canvas, on which every item is drawn in place.</summary>
    public static readonly SKRect Canvas = SKRect.Create(750, 1334);

    private static readonly string[] Parts = [Front, Back, HairWindow];
    private static readonly string[] Roles = ["main", "shade", "light", "line", "trim"];

    private readonly string svg;
    private readonly Lazy<string?[]> groups;
    private readonly ConcurrentDictionary<(string Part, string Colours), Lazy<SKPicture>> pictures = new();
    private readonly ConcurrentDictionary<string, Lazy<SKRect>> bounds = new();

    public FigureDrawing(Sources sources, string file)
        : this(file, sources.Text(file))
    {
    }

    private FigureDrawing(string file, string svg)
    {
        File = file;
        this.svg = svg;
        Fingerprint = Job.FingerprintOf([svg]);
        groups = new(() => ContentException.Blame(file, () => XElement.Parse(svg).Elements().Select(IdOf).ToArray()));
    }

    public string File { get; }

    public string Fingerprint { get; }

    /// <summary>The area that the front and the back cover together.</summary>
    public SKRect Bounds => Has(Back) ? Areas.Union([BoundsOf(Front), BoundsOf(Back)]) : BoundsOf(Front);

    /// <summary>Replaces the colours that the root's data-palette lists by those of a colourway.</summary>
    public static XElement Recolour(string svg, string colours)
    {
        var swaps = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var wanted = Roles.Zip(colours.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToDictionary();
        foreach (Match entry in PaletteEntry().Matches(svg))
        {
            if (wanted.TryGetValue(entry.Groups[1].Value, out var colour))
            {
                swaps.TryAdd(entry.Groups[2].Value, $"#{colour}");
            }
        }

        return XElement.Parse(Colour().Replace(svg, found => swaps.GetValueOrDefault(found.Value, found.Value)));
    }

    /// <summary>A copy with a change made to its document.</summary>
    public FigureDrawing Edited(Action<XElement> edit)
    {
        var root = XElement.Parse(svg);
        edit(root);
        return new(File, root.ToString(SaveOptions.DisableFormatting));
    }

    public bool Has(string part) => groups.Value.Contains(part);

    public SKRect BoundsOf(string part) =>
        bounds.GetOrAdd(part, _ => new(() => Raster.Measure(Canvas, canvas => Draw(canvas, part, "")))).Value;

    public void Draw(SKCanvas canvas, string part, string colours)
    {
        if (Has(part))
        {
            var picture = pictures.GetOrAdd((part, colours), _ => new(() => Record(part, colours)));
            canvas.DrawPicture(ContentException.Blame(File, () => picture.Value));
        }
    }

    private static string? IdOf(XElement element) => element.Attribute("id")?.Value;

    [GeneratedRegex(@"\b(main|shade|light|line|trim)=(#[0-9a-fA-F]{6})")]
    private static partial Regex PaletteEntry();

    [GeneratedRegex(@"#[0-9a-fA-F]{6}\b")]
    private static partial Regex Colour();

    private SKPicture Record(string part, string colours)
    {
        // The other parts stay as definitions, since this one may reuse their shapes.
        var root = Recolour(svg, colours);
        var others = root.Elements().Where(group => IdOf(group) != part && Parts.Contains(IdOf(group))).ToList();
        others.Remove();
        root.Add(new XElement(root.Name.Namespace + "defs", others));

        using var drawing = new Drawing(root);
        using var recorder = new SKPictureRecorder();
        drawing.Draw(recorder.BeginRecording(Canvas));
        return recorder.EndRecording();
    }
}
