namespace Lumette.Services.Local;

/// <summary>Shows the photo, where it was saved and the words that go with it, ready to be copied.</summary>
internal sealed class LocalShareSheet : IShareSheet
{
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

        sheet.Open("ShareSheet", 1100, sheet.Answer(closed),
            Look.Text(Texts.ShareTitle, Look.Title, 540, 70).At(0, 475),
            Look.Plate(Look.Well, 276, 476, 14).At(0, 188).Holding(photo),
            Look.Text(subject, Look.Body with { Color = Look.Lilac }, 540, 44).At(0, -84),
            Look.Text(text, Look.Body with { Size = 26 }, 540, 110).At(0, -162),
            Look.Text(Texts.ShareSaved, Look.Small, 540, 36).At(0, -244),
            Look.Path(filePath).At(0, -316),
            copy.At(-140, -442),
            Look.Primary("ShareDone", Texts.Done, sheet.Answer(closed)).At(140, -442));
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
