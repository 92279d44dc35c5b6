namespace Lumette.Game.Home;

/// <summary>The rule of the check-in: one day for free each date, and the days after it for adverts.</summary>
public static class CheckIn
{
    public const int Days = 7;
    private const string DayKeyPrefix = "DAILY_REWARD_DAY";

    /// <summary>Open while today's free claim has not been made.</summary>
    public static DateGate FreeClaim { get; } = new("IsNewDayToReward");

    public static bool IsClaimed(int day) => Prefs.Has(KeyOf(day));

    public static void MarkClaimed(int day)
    {
        Prefs.SetInt(KeyOf(day), 1);
        if (day == Days) Configs.isRewardAllDailyCheckin = true;
    }

    public static TGlobal.DailyRewardDayStatus StatusOf(int day, int daysClaimed)
    {
        if (IsClaimed(day)) return TGlobal.DailyRewardDayStatus.Rewarded;
        bool isNewDay = FreeClaim.IsOpen;
        if (isNewDay && day == daysClaimed + 1) return TGlobal.DailyRewardDayStatus.CurrentDay;
        return day == daysClaimed + (isNewDay ? 2 : 1) && IsClaimed(day - 1)
            ? TGlobal.DailyRewardDayStatus.NextDay
            : TGlobal.DailyRewardDayStatus.Pending;
    }

    private static string KeyOf(int day) => DayKeyPrefix + Numbers.Text(day);
}
