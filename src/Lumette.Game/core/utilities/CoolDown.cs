namespace Lumette.Game.Core;

/// <summary>A wait that runs on while the game is closed: its start is stored, and compared with the clock.</summary>
public sealed class CoolDown(string key, int seconds)
{
    /// <summary>True from <see cref="Start"/> until the time is up.</summary>
    public bool IsRunning => Remaining > 0;

    /// <summary>True when it was started, its time is up and it has not been cleared.</summary>
    public bool HasRunOut => Prefs.Has(key) && !IsRunning;

    public int Remaining => Prefs.Has(key) ? Math.Max(0, seconds - Elapsed) : 0;

    /// <summary>Seconds since the start; none while the clock is set back before it.</summary>
    public int Elapsed => Prefs.Has(key) ? Math.Max(0, TGlobal.GetUnixTime() - Prefs.GetInt(key, 0)) : 0;

    public void Start() => Prefs.SetInt(key, TGlobal.GetUnixTime());

    public void Clear() => Prefs.Delete(key);
}
