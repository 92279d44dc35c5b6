namespace Lumette.Game.Home;

/// <summary>Lets something happen once a calendar day, by storing the local midnight of the day it last did.</summary>
public sealed class DateGate(string key)
{
    private static readonly DateTime Never = new(2020, 1, 1);

    public bool IsOpen => UnixDateTime.Now.Date > (UnixDateTime.ReadStored(key) ?? Never);

    public void CloseForToday() => UnixDateTime.Store(key, UnixDateTime.Now.Date);
}
