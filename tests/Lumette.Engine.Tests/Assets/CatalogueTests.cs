/*
 * Loads assets from a temporary catalogue folder and checks the count of holders and the refusal
 * of bad keys; loads finish only as Frames steps the App, so the asserts come after it.
 */
namespace Lumette.Engine.Tests.Assets;

public sealed class CatalogueTests : EngineTest
{
    [Fact]
    public void An_asset_is_shared_until_its_last_holder_lets_go_and_a_cancelled_load_holds_nothing()
    {
        using var app = Start();
        File.WriteAllText(Path.Combine(CatalogueFolder, "a.json"), "[]");
        List<TextAsset> loaded = [];
        async Task Load(CancellationToken token) => loaded.Add(await app.Catalogue.LoadAsync<TextAsset>("a.json", token));

        // The cancelled load adds nothing to the list and must log no error, or Dispose would fail
        // the test.
        Task.WhenAll(Load(default), Load(default), Load(new(canceled: true))).Forget();
        Frames(2);
        Assert.Equal([loaded[0], loaded[0]], loaded);

        app.Catalogue.Release(loaded[0]);
        Assert.Equal(1, app.Catalogue.LoadedCount);
        app.Catalogue.Release(loaded[0]);
        Assert.Equal(0, app.Catalogue.LoadedCount);
    }

    /// <summary>
    /// The key with "catalogue-beside" shares its first letters with the real folder, so comparing
    /// paths by bare prefix would let it through.
    /// </summary>
    [Theory]
    [InlineData("missing.png", "is missing")]
    [InlineData("garbage.png", "is not a picture")]
    [InlineData("../outside.png", "outside the catalogue")]
    [InlineData("../catalogue-beside/a.png", "outside the catalogue")]
    [InlineData("/etc/hostname", "outside the catalogue")]
    public void A_key_that_names_no_picture_of_the_catalogue_fails_and_says_why(string key, string reason)
    {
        using var app = Start();
        File.WriteAllText(Path.Combine(CatalogueFolder, "garbage.png"), "not a picture");
        // A real picture, so only its place can be the reason it fails.
        File.WriteAllBytes(Path.Combine(CatalogueFolder, "../outside.png"), Square(Pixel.Black).Texture.EncodePng());

        app.Catalogue.LoadAsync<Sprite>(key).Forget();
        Frames(2);

        Assert.Contains(reason, TakeError());
        Assert.Equal(0, app.Catalogue.LoadedCount);
    }
}
