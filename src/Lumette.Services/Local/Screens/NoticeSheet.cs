namespace Lumette.Services.Local;

/// <summary>Tells the player about a file or a folder.</summary>
internal static class NoticeSheet
{
    public static void Open(TextKey title, TextKey body, string path)
    {
        var sheet = new Sheet();
        sheet.Open("ServiceNotice", 560, sheet.Answer(),
            Look.Text(title, Look.Title, 540, 70).At(0, 205),
            Look.Text(body, Look.Body, 540, 130).At(0, 95),
            Look.Path(path).At(0, -35),
            Look.Primary("ServiceNoticeOk", Texts.Ok, sheet.Answer()).At(0, -170));
    }
}
