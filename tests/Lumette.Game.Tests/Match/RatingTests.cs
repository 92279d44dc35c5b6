using Lumette.Game.Home;
using Lumette.Game.Match;
using Lumette.Testing;

namespace Lumette.Game.Tests.Match;

public sealed class RatingTests
{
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
}
