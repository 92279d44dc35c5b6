namespace Lumette.Services.Local;

/// <summary>Asks whether adverts may be chosen for the player. A tick marks the answer she gave before.</summary>
internal static class ConsentForm
{
    public static void Open(bool? earlier, Action<bool> answered)
    {
        var sheet = new Sheet();
        var decline = Look.Secondary("ConsentDecline", Texts.ConsentDecline, sheet.Answer(() => answered(false)));
        var agree = Look.Primary("ConsentAgree", Texts.ConsentAgree, sheet.Answer(() => answered(true)));
        if (earlier is { } agreed)
            (agreed ? agree : decline).Holding(Look.Icon(Look.Art("ui/icon-tick"), 60).At(112, 46));

        sheet.Open("ConsentForm", 800, earlier is { } kept ? sheet.Answer(() => answered(kept)) : null,
            Look.Icon(Look.Art("services/shield"), 220).At(0, 255),
            Look.Text(Texts.ConsentTitle, Look.Title, 540, 70).At(0, 110),
            Look.Text(Texts.ConsentBody, Look.Body, 540, 140).At(0, -5),
            Look.Plate(Look.Well, 540, 104).At(0, -145).Holding(Look.Text(Texts.ConsentNote, Look.Small, 500, 92)),
            decline.At(-140, -285),
            agree.At(140, -285));
    }
}
