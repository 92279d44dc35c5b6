/*
 * Tracks time since installation and daily state: three DateGate objects that callers query and
 * then close for the day, a start date with its retention events, and a count of days played.
 * SetStartDate has to run before GetDaysPassed gives a useful number, since startDate begins as
 * default(DateTime) and no other method here fills it. The gates and the day count do not use the
 * start date.
 */
using System.Globalization;
using Lumette.Game.Monetization;

namespace Lumette.Game.Home;

/// <summary>The once-a-day gates, the date of the installation and its retention events.</summary>
public sealed class DatetimeController : Component
{
    public const string FIRST_TIME_JOIN_GAME = "FIRST_TIME_JOIN_GAME";
    private const string keyDateInitialized = "KeyDateInitialized";
    private const string RetentionKeyPrefix = "key_retention";
    private const string LastLoginKey = "LastLoginDate";
    private const string TotalDaysKey = "totalDaysLoggedIn";

    private static readonly int[] daysRetention = [1, 3, 7, 14, 30, 60];
    private static readonly DateGate FreeSpin = new("IsSpineAvalable");
    private static readonly DateGate PremiumGift = new("IsRewardPremium");
    private static readonly DateGate CheckInPopup = new("IsNewDayToShowPopupDailyReward");

    public static DatetimeController instance => Resident.Of<DatetimeController>();

    public static ref DateTime startDate => ref PerApp.Value(default(DateTime));

    /// <summary>Whole 24-hour periods since the installation first started.</summary>
    public static int GetDaysPassed() => (UnixDateTime.Now - startDate).Days;

    public bool IsSpineAvalable() => FreeSpin.IsOpen;

    public void SetFreeSpinUsed() => FreeSpin.CloseForToday();

    public bool IsNewDayToRewardPremium() => PremiumGift.IsOpen;

    public void SetIsRewardPremium() => PremiumGift.CloseForToday();

    public bool IsNewDayToShowPopupDailyReward() => CheckInPopup.IsOpen;

    public void SetIsShowPopupDailyReward() => CheckInPopup.CloseForToday();

    public void SetStartDate()
    {
        // Null means that no usable date is stored. Now then becomes the start and is saved, so
        // later launches measure from the same moment.
        var stored = UnixDateTime.ReadStored(keyDateInitialized);
        startDate = stored ?? UnixDateTime.Now;
        if (stored is null)
        {
            // The key exists but its value could not be read; it is overwritten below, and the day
            // count starts again from 0.
            if (Prefs.Has(keyDateInitialized)) Log.Error("Cant not paste time");
            UnixDateTime.Store(keyDateInitialized, startDate);
        }

        CheckDayEvent();
    }

    public void CheckDayEvent()
    {
        // Whole days only: 2 days and 23 hours give 2, which is no milestone, while 3 days give 3
        // and the key "key_retention3". Storing that key first keeps a second call on the same day
        // from sending the event again.
        int day = GetDaysPassed();
        string sentKey = RetentionKeyPrefix + Numbers.Text(day);
        if (daysRetention.Contains(day) && !Prefs.Has(sentKey))
        {
            Prefs.SetInt(sentKey, day);
            TrackingEventController.instance.day_retention(day);
        }
    }

    /// <summary>Counts today, if it is not counted yet, and returns the number of days played.</summary>
    public int GetTotalDaysLoggedIn()
    {
        // The invariant culture keeps this text the same under any device language; otherwise a
        // change of language could pass for a new day.
        string today = UnixDateTime.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        if (Prefs.GetString(LastLoginKey, "") != today)
        {
            Prefs.SetInt(TotalDaysKey, Prefs.GetInt(TotalDaysKey, 0) + 1);
            Prefs.SetString(LastLoginKey, today);
        }

        return Prefs.GetInt(TotalDaysKey, 0);
    }

    protected override void OnCreated()
    {
        if (Resident.KeepFirst(this) && !Prefs.Has(FIRST_TIME_JOIN_GAME))
        {
            Prefs.SetInt(FIRST_TIME_JOIN_GAME, TGlobal.GetUnixTime());
        }
    }
}
