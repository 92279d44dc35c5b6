namespace Lumette.Engine.Text.Shaping;

/// <summary>The characters of one line, its width in ems, and the direction of its paragraph.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, bool RightToLeft);
