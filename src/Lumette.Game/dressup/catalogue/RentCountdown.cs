/*
 * Watch takes up a rented item, and Count then runs each frame until the time is out, when it ends
 * the rent and calls onExpired once.
 */
namespace Lumette.Game.DressUp;

/// <summary>Shows how long a rented item is still hers, and ends the rent.</summary>
public sealed class RentCountdown(Action onExpired) : Component
{
    public const int HourRent = 12;

    private const int RentSeconds = HourRent * 3600;

    public Label txtTimeRent = null!;

    private VyFashionItem? rented;
    private int dateTimeSave;
    private int shownMinutes;

    // From the clock, so that time spent minimised counts too.
    private int totalTime => Math.Min(RentSeconds, RentSeconds - (TGlobal.GetUnixTime() - dateTimeSave));

    public void Watch(VyFashionItem item)
    {
        rented = item.CheckRent() ? item : null;
        if (rented is null) return;
        (dateTimeSave, shownMinutes) = (Prefs.GetInt(item.RentKey, 0), -1);
        Count();
    }

    protected override void OnFrame()
    {
        if (rented is not null) Count();
    }

    private void Count()
    {
        var left = totalTime;
        if (left <= 0)
        {
            rented!.SetRent(false);
            // Cleared before the callback, so that a Watch called from it is not undone.
            rented = null;
            onExpired();
        }
        else if (left / 60 != shownMinutes)
        {
            shownMinutes = left / 60;
            txtTimeRent.Text = TGlobal.SecondToHour(left, @"hh\:mm");
        }
    }
}
