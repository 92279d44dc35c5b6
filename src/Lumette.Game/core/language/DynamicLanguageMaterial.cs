namespace Lumette.Game.Core;

/// <summary>Plays the particles of the current language, or the English ones, for effects that spell a word.</summary>
public sealed class DynamicLanguageMaterial(IReadOnlyDictionary<LanguageLoader.Language, ParticleStyle> styles)
    : LanguageFollower
{
    public float size = 1;

    protected override void Refresh(LanguageLoader.Language language)
    {
        // The Vietnamese words are longer, and need the room to be read.
        if (language == LanguageLoader.Language.VI) size = 2;

        var style = styles.GetValueOrDefault(language) ?? styles[LanguageLoader.Language.EN];
        this.Get<Particles>()?.Destroy();
        Node.AddComponent(new Particles(style with { Size = (style.Size.Min * size, style.Size.Max * size) }));
    }
}
