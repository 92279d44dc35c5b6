/*
 * Fills the language list with one row per language and keeps a single row checked. A tapped row
 * checks itself and then calls HideAllElements, which unchecks the others.
 */
namespace Lumette.Game.Home;

/// <summary>The list of languages.</summary>
/// <param name="rowTemplate">Makes the row of one language.</param>
public sealed class UILanguageController(Func<LanguageData, UILanguageElement> rowTemplate) : PopUpAnimation
{
    public Node elementBox = null!;

    private UILanguageElement[] rows = [];

    public static UILanguageController? instance => Singleton.Of<UILanguageController>();

    protected override float CloseSeconds => 0.35f;

    public void HideAllElements(UILanguageElement clicked)
    {
        foreach (var row in rows.Where(row => row != clicked)) row.Uncheck();
    }

    protected override void OnCreated()
    {
        // A surplus copy stops here with no rows, so it can't apply a language again.
        if (!Resident.KeepFirst(this)) return;
        rows = [.. LoadingController.instances.language.values.Select(rowTemplate)];
        elementBox.Add([.. rows]);
        foreach (var row in rows)
        {
            // The current language goes through the same path as a tap, so it is also applied and
            // its name reaches the settings page.
            if (row.symbol == Configs.CurrentLanguage) row.SetLanguage();
            else row.Uncheck();
        }
    }

    protected override void OnShown()
    {
        base.OnShown();
        LanguageLoader.instace.AddChinaFont();
    }

    protected override void OnClosed() => UserInfo.DropUnneededChinaFont();
}
