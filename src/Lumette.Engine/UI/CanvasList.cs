namespace Lumette.Engine.UI;

/// <summary>The shown canvases, in the order in which they were shown.</summary>
internal sealed class CanvasList
{
    private readonly List<Canvas> shown = [], sorted = [];

    public void Add(Canvas canvas) => shown.Add(canvas);

    public void Remove(Canvas canvas) => shown.Remove(canvas);

    public void FollowCamera()
    {
        var camera = Camera.Main;
        camera.KeepInBounds();
        foreach (var canvas in shown) canvas.Follow(camera);
    }

    /// <summary>Those that sort for themselves. Of two equals, the one shown later is in front.</summary>
    public List<Canvas> BackToFront()
    {
        sorted.Clear();
        foreach (var canvas in shown)
        {
            if (!canvas.StandsAlone) continue;
            var place = sorted.Count;
            while (place > 0 && Rank(sorted[place - 1]) > Rank(canvas)) place--;
            sorted.Insert(place, canvas);
        }

        return sorted;
    }

    private static long Rank(Canvas canvas) => ((long)canvas.SortingLayer << 32) + canvas.Order;
}
