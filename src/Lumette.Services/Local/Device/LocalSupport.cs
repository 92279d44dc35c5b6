/*
 * Takes a short request from the player and adds it to a JSON file in the data folder.
 * OpenRequestForm builds the sheet, its save button passes the trimmed text to Save, and a notice
 * then tells whether the disk accepted it.
 */
namespace Lumette.Services.Local;

/// <summary>A support desk that keeps each request in the data folder, and says so.</summary>
internal sealed class LocalSupport : ISupport
{
    private const string FileName = "support-requests.json";
    private const int LongestRequest = 120;

    public bool IsReady { get; private set; }

    public void Start() => IsReady = true;

    // The form starts empty each time, and knows nothing about the player.
    public void ClearUserData()
    {
    }

    public void OpenRequestForm()
    {
        var sheet = new Sheet();
        var request = new TextField(Look.Body) { Limit = LongestRequest }.Sized(500, 96).Named("SupportRequest");
        var save = Look.Primary("SupportSave", Texts.SupportSave, sheet.Answer(() => Save(request.Text.Trim())));
        request.Changed += text => AllowIf(!string.IsNullOrWhiteSpace(text), save.Node);
        // Changed has not been raised yet for the empty field, so the button must be switched off
        // by hand at first.
        AllowIf(false, save.Node);
        var cancel = Look.Secondary("SupportCancel", Texts.Cancel, sheet.Answer());
        Look.Alike(cancel, save);

        sheet.Open("SupportForm", Texts.SupportTitle, 740, sheet.Answer(),
            Look.Icon(Look.Art("services/letter"), 180).At(0, 152),
            Look.Text(Texts.SupportHint, Look.Body, 540, 46).At(0, 20),
            Look.Well(540, 104).At(0, -75).Holding(request),
            cancel.At(-140, -215),
            save.At(140, -215));
        request.Focus();
    }

    private static void AllowIf(bool allowed, Node button) =>
        (button.Interactable, button.Alpha) = (allowed, allowed ? 1 : 0.45f);

    private static void Save(string text)
    {
        var request = new Request(Time.Clock.GetLocalNow(), text);
        // The whole list is read and written again with the new request at its end. ReadList
        // copies an unreadable file aside first, because this write replaces it.
        bool saved = DataFiles.Write<Request[]>(FileName, [.. DataFiles.ReadList<Request>(FileName), request]);
        var outcome = saved ? Texts.SupportSaved : Texts.SupportNotSaved;
        NoticeSheet.Open(Texts.SupportTitle, outcome);
    }

    /// <summary>
    /// This is also the shape of the stored JSON. DataFiles requires each constructor parameter to
    /// be present, so after a renaming the older files no longer read and the list starts again
    /// from empty.
    /// </summary>
    private sealed record Request(DateTimeOffset Time, string Text);
}
