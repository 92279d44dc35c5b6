namespace Lumette.Game.Monetization;

/// <summary>An offer that is greyed, and counts down, for a while after it was taken.</summary>
public abstract class CoolDownButton : Component
{
    public Label txtCountdown = null!;
    public Node enableWatchButton = null!;
    public Node dissableWatchButton = null!;

    private int shownSeconds = -1;

    public bool isCountingDown => Pause.IsRunning;

    protected abstract CoolDown Pause { get; }

    /// <summary>Whether the offer can be taken once its time is up.</summary>
    protected virtual bool IsOnOffer => true;

    public void CheckTime()
    {
        var pause = Pause;
        if (pause.HasRunOut) pause.Clear();

        int seconds = pause.Remaining;
        txtCountdown.Node.Active = seconds > 0;
        enableWatchButton.Active = seconds == 0 && IsOnOffer;
        dissableWatchButton.Active = !enableWatchButton.Active;
        if (seconds != shownSeconds) txtCountdown.Text = TGlobal.SecondToMin(shownSeconds = seconds);
    }

    protected override void OnShown() => CheckTime();

    protected override void OnFrame()
    {
        if (dissableWatchButton.Active) CheckTime();
    }
}
