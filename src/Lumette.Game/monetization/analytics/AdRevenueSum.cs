namespace Lumette.Game.Monetization;

/// <summary>Saves up advert revenue, across restarts, until there is enough of it to report.</summary>
internal static class AdRevenueSum
{
    private const string Key = "TroasCache";

    /// <summary>Returns the sum when it is due to be reported, and starts again from nothing.</summary>
    public static double? Add(double dollars)
    {
        double sum = dollars + Prefs.GetFloat(Key, 0);
        bool isDue = sum >= Configs.value_exceeds;
        Prefs.SetFloat(Key, isDue ? 0 : (float)sum);
        return isDue ? sum : null;
    }
}
