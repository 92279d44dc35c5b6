namespace Lumette.Game.Home;

/// <summary>One leg of the plane's route: a curve whose dashes run towards its end.</summary>
public sealed class PlaneLine(Vector2 start, Vector2 bend, Vector2 end) : Component
{
    private const int Steps = 60;

    /// <summary>Dashes a second.</summary>
    public float scrollX = 2;

    public DashedLine line = null!;

    public IReadOnlyList<Vector2> listPosLine => line.Route!.Points;

    public float Length => line.Route!.Length;

    public void Drawline() => line.Route = new Route(
        from step in Enumerable.Range(0, Steps + 1)
        let t = step / (float)Steps
        select Vector2.Lerp(Vector2.Lerp(start, bend, t), Vector2.Lerp(bend, end, t), t));

    protected override void OnCreated() => Drawline();

    protected override void OnFrame() => line.Phase = scrollX * Time.Now;
}
