namespace Lumette.Game.Match;

/// <summary>How the waits of the lives are written: "45s", "14:59" or "01:30:00".</summary>
internal static class LifeTimer
{
    public static string Text(float seconds) => seconds switch
    {
        < 60 => TGlobal.ConvertTimeToString(seconds),
        < 3600 => TGlobal.SecondToMin(seconds),

        // Counted in whole hours, since unlimited lives can be bought for more than a day.
        _ => $"{(int)seconds / 3600:D2}:{TGlobal.SecondToMin(seconds)}",
    };

    public static string UntilNextLife(int waited) => Text(Configs.energyRegenInterval - waited);
}
