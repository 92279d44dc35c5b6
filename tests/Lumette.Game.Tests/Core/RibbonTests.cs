using Lumette.Game.Core.UI;

namespace Lumette.Game.Tests.Core;

public sealed class RibbonTests
{
    private const int Clearance = 3;

    /// <summary>
    /// Titles that reach furthest up and down: tails, stacked accents, dots below, Thai marks and Arabic letters, each
    /// as long as the longest of the popups' titles.
    /// </summary>
    [Theory]
    [InlineData("Leaving already?")]
    [InlineData("Not enough coins")]
    [InlineData("Quyền riêng tư")]
    [InlineData("Bạn đi rồi sao?")]
    [InlineData("Ça ne s’ouvre pas")]
    [InlineData("ความเป็นส่วนตัว")]
    [InlineData("هل ستغادرين الآن؟")]
    public void A_title_keeps_clear_of_its_ribbons_gold_rules(string title)
    {
        using var game = Runs.AtHome();
        var words = Kit.Label(Theme.Title, title);
        var ribbon = Kit.Ribbon(words, 650);
        Stage.Add(Kit.Screen(Orders.Notice, ribbon));
        game.Wait(0.1f);
        var shown = game.Look();
        words.Node.Active = false;
        var bare = game.Look();

        var (tightest, where) = (int.MaxValue, 0);
        for (var x = 0; x < bare.Width; x++)
        {
            var ink = Enumerable.Range(0, bare.Height).Where(y => Differs(shown.GetPixel(x, y), bare.GetPixel(x, y))).ToList();
            if (ink.Count == 0) continue;
            var gold = Enumerable.Range(0, bare.Height).Where(y => IsGold(bare.GetPixel(x, y))).ToList();
            var (above, below) = (gold.Where(y => y > ink.Max()), gold.Where(y => y < ink.Min()));
            Assert.True(above.Any() && below.Any(), $"\"{title}\" reaches past a gold rule at x = {x}");
            var gap = Math.Min(above.Min() - ink.Max(), ink.Min() - below.Max()) - 1;
            if (gap < tightest) (tightest, where) = (gap, x);
        }

        Assert.True(tightest >= Clearance, $"\"{title}\" comes within {tightest} px of a gold rule at x = {where}");
    }

    private static bool Differs(Pixel a, Pixel b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 24;

    // The rules' own yellow; nothing else on the lilac band comes near it.
    private static bool IsGold(Pixel p) => p is { R: > 235, G: > 195, B: < 150 };
}
