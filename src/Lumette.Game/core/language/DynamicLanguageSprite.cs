namespace Lumette.Game.Core;

/// <summary>Shows the picture of the current language, or the English one, at its own size.</summary>
public sealed class DynamicLanguageSprite(IReadOnlyDictionary<LanguageLoader.Language, Sprite> sprites)
    : LanguageFollower
{
    protected override void Refresh(LanguageLoader.Language language)
    {
        var image = Node.Get<Image>()!;
        image.Sprite = sprites.GetValueOrDefault(language) ?? sprites[LanguageLoader.Language.EN];
        image.SetNativeSize();
    }
}
