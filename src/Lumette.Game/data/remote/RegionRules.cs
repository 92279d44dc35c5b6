/*
 * Settles Configs.CurrentRegion by matching the stored country against the rules' areas, once for
 * each newer rules version; absent rules or a failed match fall back to every region.
 */
namespace Lumette.Game.Data;

/// <summary>Chooses the region whose topics are offered, from the remote rules and the stored country.</summary>
internal static class RegionRules
{
    public static void Apply(LoadingSplashData? rules)
    {
        // Rules no newer than SplashVersion skip TryChoose, so the region chosen earlier stays.
        if (rules is null || (rules.version > Configs.SplashVersion && !TryChoose(rules)))
        {
            Pray.Log("No data found, use global");
            Configs.CurrentRegion = FactorTypesController.EveryRegion;
        }

        Pray.Log("Configs.CurrentRegion " + Configs.CurrentRegion);
    }

    private static bool TryChoose(LoadingSplashData rules)
    {
        // Recorded before the match, so a country without a rule is not tried again until the
        // version rises.
        Configs.SplashVersion = rules.version;
        string country = Configs.tempCountry;
        var rule = rules.LoadingSplashDetect.Find(rule => rule.area.Contains(country, StringComparison.Ordinal));
        if (country == "" || rule is null) return false;
        Configs.CurrentRegion = rule.status ? rule.area : FactorTypesController.EveryRegion;
        Pray.Log("final region area " + rule.name);
        return true;
    }
}
