namespace Lumette.Engine.Tests.Assets;

/// <summary>Pictures that loads hand over are decoded off the frame, within the pool's budget.</summary>
public sealed class PictureLoadTests : EngineTest
{
    [Theory]
    // One large picture is decoded by the time its load ends, so its first draw has nothing to decode.
    [InlineData(1, 640, 1)]
    // Loaded together, large pictures are decoded one after another and only as far as the budget goes.
    [InlineData(4, 2048, 1)]
    public void A_loaded_picture_is_decoded_before_the_load_ends(int pictures, int side, int decoded)
    {
        using var app = Start(lockstep: false);
        var png = Square(Pixel.Black, side).Texture.EncodePng();
        var keys = Enumerable.Range(0, pictures).Select(i => $"p{i}.png").ToList();
        keys.ForEach(key => File.WriteAllBytes(Path.Combine(CatalogueFolder, key), png));

        List<Sprite> loaded = [];
        var loads = Task.WhenAll(keys.Select(async key => loaded.Add(await app.Catalogue.LoadAsync<Sprite>(key))));
        for (var frame = 0; frame < 2000 && !loads.IsCompleted; frame++)
        {
            Frames();
            Thread.Sleep(5);
        }

        // The next frame takes in what was made off the frame. Nothing is drawn, which would decode on the frame.
        Frames();
        Assert.True(loads.IsCompletedSuccessfully);
        Assert.Equal(decoded, loaded.Count(sprite => sprite.Texture.Version > 0));
    }
}
