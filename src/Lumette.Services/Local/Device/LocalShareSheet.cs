namespace Lumette.Services.Local;

/// <summary>Shows the photo and the words that go with it, ready to be copied, and says where the photo is.</summary>
internal sealed class LocalShareSheet : IShareSheet
{
    // The subject heads a message in the app that sends it; copied text has no heading, so the sheet leaves it out.
    public void Share(string filePath, string subject, string text, Action closed)
    {
        var sheet = new Sheet();
        var photo = new Image { KeepsAspect = true }.Sized(256, 456);
        Image copy = null!;
        copy = Look.Secondary("ShareCopy", Texts.CopyText, () =>
        {
            App.Current.Host.Clipboard = text;
            copy.GetInChildren<Label>()!.Key = Texts.Copied;
        });

        var done = Look.Primary("ShareDone", Texts.Done, sheet.Answer(closed));
        Look.Alike(copy, done);
        sheet.Open("ShareSheet", Texts.ShareTitle, 1040, sheet.Answer(closed),
            Look.Well(276, 476).At(0, 168).Holding(photo),
            Look.Well(540, 110).At(0, -135).Holding(Look.Text(text, Look.Body with { Size = 26 }, 500, 96).Named("ShareText")),
            Look.Text(Texts.ShareSaved, Look.Small, 540, 40).At(0, -228),
            copy.At(-140, -340),
            done.At(140, -340));
        ShowPhoto(filePath, photo).Forget();
    }

    private static async Task ShowPhoto(string path, Image frame)
    {
        if (!File.Exists(path) || await Texture.DecodeAsync(File.ReadAllBytes(path)) is not { } texture)
            return;

        frame.Sprite = new Sprite(texture);
        frame.Lifetime.Register(texture.Destroy);
    }
}
