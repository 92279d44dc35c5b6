/*
 * Flies a plane along a route by moving and turning its node. PlaneFly starts the engine and the
 * trail line and leaves both running when it ends, so StopFlyAnimation or PlaceTransport has to
 * follow. The body's fade is separate: TransportAppear must be called for the plane to be seen.
 */
namespace Lumette.Game.Home;

/// <summary>The plane, which flies along points of the map with its nose ahead.</summary>
public sealed class TransportController : Component
{
    private const float LookAhead = 0.01f;

    public Image body = null!;
    public Node? line;
    public Node[] runEffects = [];
    public Animator animator = null!;

    public void SetRight() => body.Node.LocalRotation = new(-2, 0, 120);

    public void SetLeft() => body.Node.LocalRotation = new(-2, 180, 120);

    public Tween TransportAppear() => body.FadeTo(1, 0.35f);

    public void TransportDisapear(Action? completion) => body.FadeTo(0, 0.5f).Then(() =>
    {
        // Runs before the node is switched off, so a completion that activates the node is
        // overruled by the next line.
        completion?.Invoke();
        Node.Active = false;
    });

    public async Task PlaneFly(IReadOnlyList<Vector2> points, Action? completion, float seconds)
    {
        RunEngine(true);
        line?.Active = true;
        var route = new Route(TGlobal.RemoveDuplicateVector(points));
        await NextFrame();
        Configs.planeState = PlaneState.Flying;
        await Tween.Run(this, seconds, t =>
        {
            Node.AnchoredPosition = route.At(t);
            // In the last hundredth of the flight the plane keeps its heading, as the point ahead
            // would lie past the route's end.
            if (t < 1 - LookAhead) PlaneRotate(route.At(t + LookAhead));
        }, Ease.Linear);
        completion?.Invoke();
    }

    public async Task StopFlyAnimation()
    {
        await Delay(1);
        RunEngine(false);
        await Delay(2);
        line?.Active = false;
    }

    public Task PlaceTransport()
    {
        // The fade is not awaited; the returned task ends with the engine and line, three seconds
        // on.
        body.FadeTo(0, 0.25f);
        return StopFlyAnimation();
    }

    /// <summary>Turns the nose to a point of the map.</summary>
    public void PlaneRotate(Vector2 target)
    {
        var way = target - Node.AnchoredPosition;
        // A target straight along +Y gives 90 - 90 = 0, the unturned picture.
        Node.Rotated(float.RadiansToDegrees(float.Atan2(way.Y, way.X)) - 90);
    }

    protected override void OnShown()
    {
        line?.Active = false;
        RunEngine(false);
    }

    private void RunEngine(bool isOn)
    {
        animator.Enabled = isOn;
        foreach (var effect in runEffects) effect.Active = isOn;
    }
}
