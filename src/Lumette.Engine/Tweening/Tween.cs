using System.Runtime.CompilerServices;

namespace Lumette.Engine.Tweening;

/// <summary>
/// A change over time, which runs from the moment it is made. Awaiting it ends when it finishes or is killed;
/// if its target is destroyed or its token cancelled, the awaiting routine ends as cancelled.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly float duration;
    private readonly Ease ease;
    private readonly Func<Action<float>> begin;
    private readonly TaskCompletionSource ending = new();
    private Action<float>? apply;
    private Action? finished;
    private CancellationToken token;
    private float elapsed;
    private int passes = 1;
    private bool isYoyo;

    private Tween(IElement target, float duration, Ease ease, Func<Action<float>> begin)
    {
        (Target, this.duration, this.ease, this.begin) = (target, duration, ease, begin);
        App.Current.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;
    public bool IsPaused { get; set; }
    public Task Task => ending.Task;

    internal IElement Target { get; }

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, from 0 to 1.</summary>
    public static Tween Run(IElement target, float seconds, Action<float> apply, Ease ease = default) =>
        new(target, seconds, ease, () => apply);

    public static Tween Value(
        IElement target, float from, float to, float seconds, Action<float> apply, Ease ease = default) =>
        Run(target, seconds, t => apply(float.Lerp(from, to, t)), ease);

    /// <summary>A tween that reads its starting value only when its delay is over.</summary>
    public static Tween From<T>(IElement target, Func<T> read, float seconds, Ease ease, Action<T, float> apply) =>
        new(target, seconds, ease, () =>
        {
            var start = read();
            return t => apply(start, t);
        });

    public Tween Delayed(float seconds)
    {
        elapsed -= seconds;
        return this;
    }

    /// <summary>Plays it a number of times; with <paramref name="yoyo"/> every other pass runs backwards.</summary>
    public Tween Loop(int times = Forever, bool yoyo = false)
    {
        (passes, isYoyo) = (times, yoyo);
        return this;
    }

    /// <summary>Runs an action when the tween finishes, but not when it is killed.</summary>
    public Tween Then(Action? action)
    {
        finished += action;
        return this;
    }

    public Tween CancelledBy(CancellationToken cancellation)
    {
        token = cancellation;
        return this;
    }

    /// <summary>Stops it where it is.</summary>
    public void Kill()
    {
        if (!IsRunning) return;
        IsRunning = false;
        if (IsOrphaned) ending.SetCanceled(CancellationToken.None);
        else ending.SetResult();
    }

    /// <summary>Jumps to the end, as if its time were up.</summary>
    public void Finish()
    {
        if (!IsRunning) return;
        Show(isYoyo && passes % 2 == 0 ? 0 : 1);
        if (!IsRunning) return;
        IsRunning = false;
        try
        {
            finished?.Invoke();
        }
        finally
        {
            ending.SetResult();
        }
    }

    public TaskAwaiter GetAwaiter() => Task.GetAwaiter();

    private bool IsOrphaned => Target.IsDestroyed || token.IsCancellationRequested;

    internal void Tick(float delta)
    {
        if (IsOrphaned) Kill();
        if (!IsRunning || IsPaused) return;
        elapsed += delta;
        if (elapsed < 0) return;

        var position = duration > 0 ? elapsed / duration : float.MaxValue;
        if (duration <= 0 || (passes != Forever && position >= passes - 1e-4f)) Finish();
        else Show(isYoyo && (int)position % 2 == 1 ? 1 - position % 1 : position % 1);
    }

    private void Show(float time) => (apply ??= begin())(ease.At(time));
}
