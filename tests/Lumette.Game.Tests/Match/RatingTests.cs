/*
 * Taps through the answers to the rating prompt and counts the pages opened, then closes the
 * prompt on two days to see when the check-in follows.
 */
using Lumette.Game.Home;
using Lumette.Game.Match;
using Lumette.Testing;

namespace Lumette.Game.Tests.Match;

public sealed class RatingTests
{
    /// <summary>
    /// Buttons are listed in the order they are tapped, and the prompt must be gone within a second
    /// of the last one.
    /// </summary>
    [Theory]
    [InlineData(1, "GoodButton", "RateButton")]
    [InlineData(0, "GoodButton", "LaterButton", "OkButton")]
    [InlineData(0, "NotGoodButton", "FeedbackField", "DoneButton", "OkButton")]
    [InlineData(0, "CloseButton")]
    public void Every_answer_ends_the_prompt_and_only_rating_opens_the_store(int pagesOpened, params string[] taps)
    {
        using var game = Driver.Start(Saves.AfterTutorials).WaitForHome();
        HeaderUIManager.instance!.ShowRateUs();
        foreach (string tap in taps) game.Tap($"Rating/{tap}");
        game.WaitUntil(() => RateUsPopup.instance is null, seconds: 1);
        Assert.Equal(pagesOpened, game.Host.OpenedUrls.Count);
    }

    [Fact]
    public void Closing_the_prompt_brings_the_check_in_once_a_day()
    {
        using var game = Driver.Start(Saves.AfterTutorials).WaitForHome();
        Assert.False(CloseAPrompt(game).Sees("CheckIn"));

        game.MoveClock(TimeSpan.FromDays(1));
        CloseAPrompt(game).WaitFor("CheckIn").Tap("Day1").Tap("ClaimButton").WaitUntilGone("MaskAll");
        game.Tap("CheckIn/CloseButton").WaitUntilGone("CheckIn");
        Assert.False(CloseAPrompt(game).Sees("CheckIn"));
    }

    /// <summary>
    /// The extra half second gives a check-in time to appear, so that not seeing one afterwards
    /// means that none came.
    /// </summary>
    private static Driver CloseAPrompt(Driver game)
    {
        HeaderUIManager.instance!.ShowRateUs();
        return game.Tap("Rating/CloseButton").WaitUntil(() => RateUsPopup.instance is null, seconds: 1).Wait(0.5f);
    }
}
