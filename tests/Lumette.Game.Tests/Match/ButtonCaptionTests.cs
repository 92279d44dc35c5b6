using Lumette.Game.Core;
using Lumette.Game.DressUp;
using Lumette.Game.Home;
using Lumette.Game.Match;

namespace Lumette.Game.Tests.Match;

/// <summary>The captions of buttons that stand side by side, from the rating prompt to the match's result.</summary>
public sealed class ButtonCaptionTests
{
    // How far the drawn letters, outline and all, keep inside their button's sides, in pixels.
    private const int Inset = 8;

    // How far beside a button a letter that spills out of it is looked for; the nearest other button is further.
    private const int Beside = 16;

    [Theory, MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void Captions_of_a_set_share_one_size_and_keep_clear_of_their_buttons_sides(string language)
    {
        using var game = Driver.Start(Saves.Speaking(language, Saves.AfterTutorials)).WaitForHome();
        Assert.Equal(language, Configs.CurrentLanguage);

        HeaderUIManager.instance!.ShowRateUs();
        AssertFit(game.Wait(0.8f), "Rating/NotGoodButton", "Rating/GoodButton");
        game.Tap("Rating/CloseButton").WaitUntil(() => RateUsPopup.instance is null, seconds: 1);

        game.EnterMatch().CloseTask().Wear(ItemTypes.Hair);
        game.Wear(ItemTypes.Shoes);
        AssertFit(game, "DressButton", "MakeUpButton", "ReviewButton");

        game.DressForTheJudges().SubmitLook().WaitForResult().CollectReward().Wait(0.5f);
        AssertFit(game, "Result/PhotoButton", "Result/ShareButton");
    }

    private static void AssertFit(Driver game, params string[] buttons)
    {
        var captions = buttons.Select(button => game.Find(button).GetInChildren<Label>()!).ToList();
        // As drawn: a row too wide for its words scales them down whole.
        var sizes = captions.Select(caption => caption.FittedSize * caption.Node.WorldScale.X).ToList();
        Assert.True(sizes.Max() / sizes.Min() < 1.02f,
            $"{string.Join(", ", captions.Select((caption, n) => $"\"{caption.ShownText}\" at {sizes[n]:F3}"))}");

        foreach (var (button, caption) in buttons.Zip(captions))
        {
            var face = game.Find(button).WorldRect;
            var (faceLeft, faceRight) = (Camera.Main.WorldToScreen(face.Min).X, Camera.Main.WorldToScreen(face.Max).X);
            var (left, right) = InkBetween(game, caption, (int)faceLeft - Beside, (int)faceRight + Beside);
            var (before, after) = (left - faceLeft, faceRight - right);
            Assert.True(before >= Inset && after >= Inset,
                $"{button}'s \"{caption.ShownText}\" comes {before:F0} and {after:F0} px near its sides");
        }
    }

    /// <summary>The first and last columns of the screen that the caption's letters colour.</summary>
    private static (int Left, int Right) InkBetween(Driver game, Label caption, int first, int last)
    {
        var shown = game.Look();
        caption.Node.Active = false;
        var bare = game.Look();
        caption.Node.Active = true;
        var rect = caption.WordsRect.Transformed(caption.Node.WorldMatrix);
        var (min, max) = (Camera.Main.WorldToScreen(rect.Min), Camera.Main.WorldToScreen(rect.Max));
        var columns = (from x in Enumerable.Range(Math.Max(first, 0), Math.Min(last, Screen.Width) - Math.Max(first, 0))
                       from y in Enumerable.Range((int)min.Y, (int)(max.Y - min.Y))
                       where Differs(shown.GetPixel(x, y), bare.GetPixel(x, y))
                       select x).ToList();
        Assert.NotEmpty(columns);
        return (columns.Min(), columns.Max());
    }

    private static bool Differs(Pixel a, Pixel b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 12;
}
