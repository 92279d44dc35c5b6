using SkiaSharp;

namespace Lumette.Engine.Text.Shaping;

/// <summary>A shaped glyph, in ems. <paramref name="Index"/> is the first character it stands for.</summary>
internal readonly record struct Glyph(
    FontFace Face, ushort Id, int Index, float Advance, SKPoint Offset, bool RightToLeft);

/// <summary>A glyph and the point on its baseline where it starts, in pixels with y downwards.</summary>
internal readonly record struct PlacedGlyph(Glyph Glyph, SKPoint Pen);
