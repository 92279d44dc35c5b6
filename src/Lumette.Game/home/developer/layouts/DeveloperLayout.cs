/*
 * Builds the developer popup and binds its buttons to DebugTool. The tool is created first because
 * the callbacks need an instance, and its notice label is assigned while the list of contents is
 * being built. The result is hidden until DebugTool.ShowUI opens it.
 */
namespace Lumette.Game.Home;

/// <summary>The developer panel, which only testers see and which is therefore not translated.</summary>
public static class DeveloperLayout
{
    /// <summary>
    /// Two halves and the 12 between them make one whole, 266 + 12 + 266 = 544, so paired and
    /// full-width buttons share the same edges. Change these widths together with the rows'
    /// spacing.
    /// </summary>
    private const float Half = 266;
    private const float Whole = 544;
    private const float Height = 92;

    public static Node Panel()
    {
        // A limit of 8 characters keeps the number at 99999999 or less, which fits the int that
        // NextDayTestClick parses.
        var tool = new DebugTool { panel = new(), ipfTimeAdd = new TextField(Theme.Number) { Limit = 8 } };
        return tool.Holding(Kit.Popup(tool.panel, "Developer", tool.Hide,
        [
            Kit.Column(14,
                Kit.Row(12,
                    Command("AddCoins", Theme.Mint, "+5000", () => DebugTool.AddCurrency(HeaderUIManager.Coins), Art.Ui.IconCoin),
                    Command("AddStars", Theme.Mint, "+5000", () => DebugTool.AddCurrency(HeaderUIManager.Stars), Art.Ui.IconStar)),
                Kit.Row(12,
                    Command("NextLevel", Theme.Lilac, "Next level", tool.NextLevelClick),
                    Command("ClearStars", Theme.Lilac, "No stars", DebugTool.Set0Star)),
                Command("SkipTutorial", Theme.Lilac, "Skip the tutorial", tool.SkipTutClick, width: Whole),
                Kit.Tile(Whole, Height).Holding(
                    Kit.Label(Theme.Number, "Always win").At(-140, 4),
                    Kit.Switch(isOn => tool.absoluteWin = isOn).Named("AlwaysWin").At(186, 2)),
                Kit.Row(12,
                    Kit.Well(Half, Height - 8).Holding(tool.ipfTimeAdd.Named("Seconds").Stretched(14, 0, 14, 0)),
                    Command("AddSeconds", Theme.Gold, "Add seconds", tool.NextDayTestClick)),
                Command("ResetAll", Theme.Rose, "Erase all and quit", DebugTool.ResetAllData, width: Whole)).At(0, 14),
            tool.txtTb = Kit.Label(Theme.Caption).Named("Notice").Sized(460, 40).At(0, -326).Hidden(),
        ], 660, 840).Named("Developer").Hidden()).Node;
    }

    /// <summary>
    /// Gives the commands one height and a half-row width unless the caller passes another.
    /// </summary>
    private static ToneButton Command(
        string name, Palette tone, string words, Action onClick, Sprite? icon = null, float width = Half) =>
        Kit.Button(tone, words, onClick, width, Height, icon).Named(name);
}
