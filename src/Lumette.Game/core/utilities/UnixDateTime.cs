namespace Lumette.Game.Core;

/// <summary>Dates as seconds since 1970 on the local clock; no time zone is involved.</summary>
public static class UnixDateTime
{
    private static readonly DateTime Epoch = new(1970, 1, 1);

    /// <summary>The local wall-clock time.</summary>
    public static DateTime Now => Time.Clock.GetLocalNow().DateTime;

    public static int ToUnixTime(DateTime time) => (int)(time - Epoch).TotalSeconds;

    public static DateTime ConvertUnixToDateTime(long seconds) => Epoch.AddSeconds(seconds);

    /// <summary>Reads a date stored as decimal seconds; null when it is missing or unreadable.</summary>
    public static DateTime? ReadStored(string key) =>
        Numbers.Int(Prefs.GetString(key, ""), -1) is >= 0 and int seconds ? ConvertUnixToDateTime(seconds) : null;

    public static void Store(string key, DateTime time) => Prefs.SetString(key, Numbers.Text(ToUnixTime(time)));
}
