/*
 * Loads a promoted game's poster and then binds its description, looked up through LanguageLoader.
 * Without a poster, Init stops early and the description stays unbound.
 */
namespace Lumette.Game.Monetization;

/// <summary>A promoted game's page: its poster and a line about it.</summary>
public sealed class BannerMoreGame : DynamicLoading
{
    public Image imgBanner = null!;
    public Label textDescription = null!;

    public async Task Init(Moregame game)
    {
        imgBanner.Sprite = await LoadLocalSpriteAsync(MoreGameController.PictureFolder + game.banner + ".png");
        if (imgBanner.Sprite is null)
        {
            Pray.Log("Not Exits");
            return;
        }

        imgBanner.SetNativeSize();
        textDescription.Binding = () => LanguageLoader.instace.GetLocalizeString(game.description);
    }

    protected override void OnDestroyed()
    {
        // The page gives back the poster it loaded; a failed load leaves nothing to release.
        if (imgBanner.Sprite is { } picture) Catalogue.Current.Release(picture);
    }
}
