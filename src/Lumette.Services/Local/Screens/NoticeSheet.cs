namespace Lumette.Services.Local;

/// <summary>Tells the player where something is kept, in words rather than a path.</summary>
internal static class NoticeSheet
{
    public static void Open(TextKey title, TextKey body)
    {
        var sheet = new Sheet();
        sheet.Open("ServiceNotice", title, 510, sheet.Answer(),
            Look.Text(body, Look.Body, 540, 170).At(0, 40),
            Look.Primary("ServiceNoticeOk", Texts.Ok, sheet.Answer()).At(0, -130));
    }
}
