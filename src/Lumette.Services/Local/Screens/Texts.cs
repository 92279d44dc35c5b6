/*
 * Gives the services' screens their wording as keys rather than finished strings. Each property
 * builds its key through Of, which puts them all under "Services". A label takes such a key as it
 * is, while code that needs a plain string passes it to Read.
 */
namespace Lumette.Services.Local;

/// <summary>The texts of the services' own screens.</summary>
public static class Texts
{
    /// <summary>
    /// The literals are what the lookup goes by: a property can be renamed freely, but a changed
    /// literal must be changed in the string tables too.
    /// </summary>
    public static TextKey BakerySlogan => Of("bakery_slogan");
    public static TextKey LagoonSlogan => Of("lagoon_slogan");
    public static TextKey GardenSlogan => Of("garden_slogan");
    public static TextKey SkiesSlogan => Of("skies_slogan");
    public static TextKey Ad => Of("ad");
    public static TextKey LearnMore => Of("learn_more");
    public static TextKey MadeUp => Of("made_up");
    public static TextKey RewardIn => Of("reward_in");
    public static TextKey RewardEarned => Of("reward_earned");

    public static TextKey Ok => Of("ok");
    public static TextKey Cancel => Of("cancel");
    public static TextKey Buy => Of("buy");
    public static TextKey StoreTitle => Of("store_title");
    public static TextKey StoreNoCharge => Of("store_no_charge");
    public static TextKey ConsentTitle => Of("consent_title");
    public static TextKey ConsentBody => Of("consent_body");
    public static TextKey ConsentNote => Of("consent_note");
    public static TextKey ConsentAgree => Of("consent_agree");
    public static TextKey ConsentDecline => Of("consent_decline");
    public static TextKey ShareTitle => Of("share_title");
    public static TextKey ShareSaved => Of("share_saved");
    public static TextKey CopyText => Of("copy_text");
    public static TextKey Copied => Of("copied");
    public static TextKey Done => Of("done");
    public static TextKey SupportTitle => Of("support_title");
    public static TextKey SupportHint => Of("support_hint");
    public static TextKey SupportSave => Of("support_save");
    public static TextKey SupportSaved => Of("support_saved");
    public static TextKey SupportNotSaved => Of("support_not_saved");
    public static TextKey NetworkTitle => Of("network_title");
    public static TextKey NetworkBody => Of("network_body");
    public static TextKey PicturesTitle => Of("pictures_title");
    public static TextKey PicturesBody => Of("pictures_body");

    /// <summary>
    /// Looks the key up in the strings that are current at the time of the call, so a result that
    /// is held on to doesn't follow a later change of language. A key without a text comes back as
    /// its own name, which keeps the result from being null.
    /// </summary>
    internal static string Read(TextKey key) => App.Current.Strings.Find(key) ?? key.Key;

    private static TextKey Of(string key) => new("Services", key);
}
