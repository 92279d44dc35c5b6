namespace Lumette.Game.Match;

/// <summary>
/// The time left of unlimited lives. The remainder is always stored together with the moment it was true, so each
/// second is taken off once, however the game was paused or ended.
/// </summary>
internal sealed class UnlimitedWindow
{
    private const string StampKey = "LimitlessTime";
    private const string RemainingKey = "currentLimitlessEnergyTime";

    public bool IsOpen => Prefs.Has(StampKey);

    public float Remaining
    {
        get => IsOpen ? Math.Max(0, Prefs.GetFloat(RemainingKey, 0) - Math.Max(0, SinceStamp)) : 0;
        set
        {
            Prefs.SetFloat(RemainingKey, Math.Max(0, value));
            Prefs.SetInt(StampKey, TGlobal.GetUnixTime());
        }
    }

    private static int SinceStamp => TGlobal.GetUnixTime() - Prefs.GetInt(StampKey, 0);

    /// <summary>Takes off the seconds since the last look, and closes the window when none are left.</summary>
    public void Age()
    {
        if (SinceStamp != 0) Remaining = Remaining;
        if (Remaining <= 0) Prefs.Delete(StampKey);
    }
}
