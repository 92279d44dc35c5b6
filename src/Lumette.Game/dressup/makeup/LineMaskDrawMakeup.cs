namespace Lumette.Game.DressUp;

/// <summary>Runs the dashes round the outline that shows where to paint.</summary>
public sealed class LineMaskDrawMakeup(params DashedLine[] lines) : Component
{
    private const float DashesPerSecond = 2;

    private float x;

    protected override void OnFrame()
    {
        x = (x + Time.Delta * DashesPerSecond) % 1;
        foreach (var line in lines) line.Phase = x;
    }
}
