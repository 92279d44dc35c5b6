namespace Lumette.Engine.Scenes;

/// <summary>
/// Behaviour on a node. It is created the first time its node is shown, then shown and hidden any number of
/// times, and destroyed. A fault in a hook is logged and play goes on.
/// </summary>
public abstract class Component : IElement
{
    private Node? node;
    private bool enabled = true;
    private CancellationTokenSource? lifetime, whileShown;

    /// <summary>The node that carries it. A component that was not put on a node gets one of its own.</summary>
    public Node Node => node ?? new Node(GetType().Name, this);

    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, on a node that is shown.</summary>
    public bool IsShown { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            UpdateShown();
        }
    }

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new(canceled: true) : (lifetime ??= new()).Token;

    /// <summary>Cancelled when the component is next hidden.</summary>
    public CancellationToken WhileShown => IsShown ? (whileShown ??= new()).Token : new(canceled: true);

    internal bool IsCreated { get; private set; }
    internal bool HasStarted { get; set; }
    internal int StageIndex { get; set; }

    /// <summary>Takes the component off its node.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        UpdateShown();
        if (IsCreated) RunHook(Hook.Destroyed);
        lifetime?.Cancel();
        if (node is { IsDestroyed: false }) node.ComponentList.Remove(this);
    }

    /// <summary>Once, before any component of the same tree is shown.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnShown() { }

    /// <summary>Once, just before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> seconds.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After this frame's routines and tweens have moved things.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnHidden() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focus) { }

    protected virtual void OnQuit() { }

    // These waits end as cancelled when the component is destroyed, which ends the routine that awaits them.
    protected Task Delay(float seconds, CancellationToken token = default) => Wait.Seconds(seconds, token, this);

    protected Task NextFrame(CancellationToken token = default) => Wait.NextFrame(token, this);

    protected Task EndOfFrame(CancellationToken token = default) => Wait.EndOfFrame(token, this);

    protected Task Until(Func<bool> condition, CancellationToken token = default) => Wait.Until(condition, token, this);

    /// <summary>Runs an action later, unless the component is destroyed or its tweens are killed first.</summary>
    protected Tween After(float seconds, Action action) => Tween.Run(this, seconds, _ => { }).Then(action);

    internal void AttachTo(Node owner)
    {
        if (node is not null) throw new InvalidOperationException($"{GetType().Name} is already on {node.Path}.");
        node = owner;
    }

    internal void EnsureCreated()
    {
        if (IsCreated || IsDestroyed || node is not { IsShown: true }) return;
        IsCreated = true;
        RunHook(Hook.Created);
    }

    internal void UpdateShown()
    {
        var shown = enabled && IsCreated && !IsDestroyed && node!.IsShown;
        if (shown == IsShown) return;
        IsShown = shown;
        if (shown)
        {
            App.Current.Stage.Join(this);
            RunHook(Hook.Shown);
            return;
        }

        var ending = whileShown;
        whileShown = null;
        App.Current.Stage.Leave(this);
        RunHook(Hook.Hidden);
        ending?.Cancel();
    }

    /// <summary>The same fields, on no node and with its life still before it.</summary>
    internal virtual Component CopyAlone()
    {
        var copy = (Component)MemberwiseClone();
        (copy.node, copy.lifetime, copy.whileShown) = (null, null, null);
        copy.IsCreated = copy.IsShown = copy.HasStarted = false;
        return copy;
    }

    internal void RunHook(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Shown: OnShown(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Hidden: OnHidden(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.Paused or Hook.Resumed: OnPause(hook == Hook.Paused); break;
                case Hook.FocusGained or Hook.FocusLost: OnFocus(hook == Hook.FocusGained); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
