/*
 * Holds an animation as tracks, closures that sample a curve and pass the value to a setter, and
 * as timed events. The building methods return the clip itself, so calls chain. Animator then
 * drives it each frame, calling Pose before RaiseEvents.
 */
namespace Lumette.Engine.Animation;

/// <summary>A named stretch of key-framed animation: curves that drive values, and events at moments.</summary>
[CopiedWithNode]
public sealed class Clip(string name, float length, bool loops = false)
{
    private readonly List<Action<float>> tracks = [];
    /// <summary>
    /// Parallel to the list of actions: one index is one event, so both must grow together.
    /// </summary>
    private readonly List<float> eventTimes = [];
    private readonly List<Action> events = [];

    public string Name => name;
    public float Length => length;
    public bool Loops => loops;

    public Clip Track(Curve curve, Action<float> apply)
    {
        tracks.Add(time => apply(curve.At(time)));
        return this;
    }

    /// <summary>
    /// Reads the position afresh and replaces only X, so a Y track on the same element keeps its
    /// effect.
    /// </summary>
    public Clip X(IElement element, Curve curve) =>
        Track(curve, x => element.Node.AnchoredPosition = element.Node.AnchoredPosition with { X = x });

    public Clip Y(IElement element, Curve curve) =>
        Track(curve, y => element.Node.AnchoredPosition = element.Node.AnchoredPosition with { Y = y });

    public Clip Scale(IElement element, Curve curve) => Track(curve, scale => element.Scaled(scale));

    public Clip Turn(IElement element, Curve curve) =>
        Track(curve, degrees => element.Node.LocalRotation = element.Node.LocalRotation with { Z = degrees });

    public Clip Fade(IElement element, Curve curve) => Track(curve, alpha => element.Node.Alpha = alpha);

    public Clip Event(float time, Action action)
    {
        eventTimes.Add(time);
        events.Add(action);
        return this;
    }

    internal void Pose(float time)
    {
        foreach (var track in tracks) track(time);
    }

    /// <summary>Raises the events after one moment, up to and including another.</summary>
    internal void RaiseEvents(float after, float upTo)
    {
        // The start is excluded, so an event at 0.5 is raised by the step 0.4 to 0.5 and not again
        // by 0.5 to 0.6. Animator starts at -1 to include events at 0.
        for (var i = 0; i < events.Count; i++)
        {
            if (eventTimes[i] > after && eventTimes[i] <= upTo) events[i]();
        }
    }
}
