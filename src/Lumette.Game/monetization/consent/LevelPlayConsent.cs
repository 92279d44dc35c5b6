/*
 * Sends a fixed list of child-directed and age flags to the advert service as metadata, one key at
 * a time.
 */
using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>Declares the game child-directed to every network behind the mediation service.</summary>
public static class LevelPlayConsent
{
    /// <summary>
    /// The values are texts, not booleans, and one key takes "1" where the others take "true", so a
    /// new row needs the spelling that its own key expects.
    /// </summary>
    public static void SetLevelPlayConsent()
    {
        (string Key, string Value)[] flags =
        [
            ("BidMachine_COPPA", "true"),
            ("Chartboost_Coppa", "true"),
            ("DT_IsChild", "true"),
            ("DT_COPPA", "true"),
            ("AppOpen_ChildDirected", "true"),
            ("AppOpen_UnderAgeOfConsent", "true"),
            ("InMobi_AgeRestricted", "true"),
            ("is_child_directed", "true"),
            ("Vungle_coppa", "true"),
            ("Meta_Mixed_Audience", "true"),
            ("Mintegral_COPPA", "true"),
            ("Moloco_COPPA", "true"),
            ("Pangle_COPPA", "1"),
            ("House_COPPA", "true"),
            ("Yandex_COPPA", "true"),
        ];

        Pray.Log("Set Consent");
        foreach (var (key, value) in flags)
            App.Service<IAdverts>().SetMetaData(key, value);
    }
}
