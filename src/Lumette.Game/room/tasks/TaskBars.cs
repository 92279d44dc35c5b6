namespace Lumette.Game.Room;

/// <summary>The bars that count a room's tasks.</summary>
internal static class TaskBars
{
    /// <summary>Fills the bar, and writes "count/total" once it is there.</summary>
    public static void ShowCount(
        this FilledImageSliced bar, Label text, int count, int total, float duration, Action? onDone = null) =>
        bar.ChangeFillAmount((float)count / Math.Max(total, 1), duration, () =>
        {
            text.Text = $"{Numbers.Text(count)}/{Numbers.Text(total)}";
            onDone?.Invoke();
        });
}
