namespace Lumette.Engine.Animation;

/// <summary>Plays one clip at a time, from the first whenever it is shown, and changes clip by its parameters.</summary>
public class Animator(params IEnumerable<Clip> clips) : Component
{
    private const float BeforeStart = -1;

    private readonly List<Clip> clips = [.. clips];
    private readonly List<Transition> transitions = [];
    private readonly Dictionary<string, bool> parameters = [];
    private float time, eventsRaisedTo;
    private int plays;

    /// <summary>Raised when a clip reaches its end, and each time round for one that loops.</summary>
    public event Action<string>? Finished;

    public Clip? Current { get; private set; }
    public float Speed { get; set; } = 1;

    public Animator Add(Clip clip)
    {
        clips.Add(clip);
        return this;
    }

    /// <summary>Goes to a clip, from any other or only from one, while a bool parameter has a value.</summary>
    public Animator When(string parameter, bool value, string play, string? from = null) =>
        Add(new Transition(from, play, parameter, value));

    /// <summary>Goes to a clip when a trigger is set.</summary>
    public Animator OnTrigger(string trigger, string play, string? from = null) =>
        Add(new Transition(from, play, trigger, true, IsTrigger: true));

    /// <summary>Goes to a clip when another has ended.</summary>
    public Animator AfterClip(string from, string play) => Add(new Transition(from, play, null, true));

    public void SetBool(string parameter, bool value) => parameters[parameter] = value;

    public bool GetBool(string parameter) => parameters.GetValueOrDefault(parameter);

    public void SetTrigger(string trigger) => parameters[trigger] = true;

    public void Play(string name)
    {
        Current = clips.Find(clip => clip.Name == name) ?? throw new ArgumentException($"{Node} has no clip \"{name}\".");
        (time, eventsRaisedTo) = (0, BeforeStart);
        plays++;
        OnClipStarting();
        Current.Pose(0);
    }

    protected virtual void OnClipStarting() { }

    protected override void OnShown()
    {
        if (Current is null && clips.Count > 0) Play(clips[0].Name);
    }

    protected override void OnHidden() => Current = null;

    protected override void OnFrame()
    {
        FollowTransitions();
        if (Current is not { } clip || eventsRaisedTo >= clip.Length) return;

        var (after, play) = (eventsRaisedTo, plays);
        time += Time.Delta * Speed;
        eventsRaisedTo = Math.Min(time, clip.Length);
        clip.Pose(eventsRaisedTo);
        clip.RaiseEvents(after, eventsRaisedTo);
        if (play != plays || time < clip.Length) return;

        if (clip.Loops) (time, eventsRaisedTo) = (time % clip.Length, BeforeStart);
        Finished?.Invoke(clip.Name);
    }

    private Animator Add(Transition transition)
    {
        transitions.Add(transition);
        return this;
    }

    private void FollowTransitions()
    {
        foreach (var (from, to, parameter, value, isTrigger) in transitions)
        {
            if (from is null ? !isTrigger && to == Current?.Name : from != Current?.Name) continue;
            if (parameter is null ? time < Current!.Length : GetBool(parameter) != value) continue;
            if (isTrigger) parameters[parameter!] = false;
            Play(to);
            return;
        }
    }

    private readonly record struct Transition(string? From, string To, string? Parameter, bool Value, bool IsTrigger = false);
}
