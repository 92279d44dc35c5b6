/*
 * Builds a sheet with two answers and passes the chosen one to the caller as true or false. The
 * earlier answer, null if there is none, decides both the tick and what closing the sheet means.
 */
namespace Lumette.Services.Local;

/// <summary>Asks whether adverts may be chosen for the player. A tick marks the answer she gave before.</summary>
internal static class ConsentForm
{
    public static void Open(bool? earlier, Action<bool> answered)
    {
        var sheet = new Sheet();
        var decline = Look.Secondary("ConsentDecline", Texts.ConsentDecline, sheet.Answer(() => answered(false)));
        var agree = Look.Primary("ConsentAgree", Texts.ConsentAgree, sheet.Answer(() => answered(true)));
        Look.Alike(decline, agree);
        if (earlier is { } agreed)
            (agreed ? agree : decline).Holding(Look.Icon(Look.Art("ui/icon-tick"), 60).At(112, 46));

        // Closing without a choice repeats the earlier answer. With no earlier answer there is
        // nothing to repeat, so null is passed and only the two buttons can answer.
        sheet.Open("ConsentForm", Texts.ConsentTitle, 820, earlier is { } kept ? sheet.Answer(() => answered(kept)) : null,
            Look.Icon(Look.Art("services/shield"), 200).At(0, 190),
            Look.Text(Texts.ConsentBody, Look.Body, 540, 140).At(0, 15),
            Look.Well(540, 110).At(0, -118).Holding(Look.Text(Texts.ConsentNote, Look.Small, 496, 92)),
            decline.At(-140, -265),
            agree.At(140, -265));
    }
}
