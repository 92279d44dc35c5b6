namespace Lumette.Game.Core;

/// <summary>The base of components that refresh when shown and whenever the language changes.</summary>
public abstract class LanguageFollower : Component
{
    private LanguageLoader? loader;

    protected abstract void Refresh(LanguageLoader.Language language);

    protected override void OnShown()
    {
        loader = LanguageLoader.instace;
        loader.languageChanged += Refresh;
        Refresh();
    }

    protected override void OnHidden() => loader?.languageChanged -= Refresh;

    private void Refresh() => Refresh(LanguageLoader.instace.currentLanguage);
}
