using Lumette.Game.Core;

namespace Lumette.Game.Tests.DressUp;

/// <summary>The round buttons over the model, whose words sit on plates so that they read over any hat.</summary>
public sealed class PlatedButtonTests
{
    // Clear of the screen's sides by at least this many pixels.
    private const float Margin = 4;

    // How far beside the plate a spilt letter is looked for, in world units.
    private const float Beside = 0.12f;

    [Theory, MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void Each_plate_holds_its_whole_word_and_keeps_inside_the_screen(string language)
    {
        using var game = Fitting.Start(Saves.Speaking(language, Saves.MidGame)).Wait(0.5f);
        Assert.Equal(language, Configs.CurrentLanguage);
        var (screenLeft, screenRight) =
            (Camera.Main.ScreenToWorld(default).X, Camera.Main.ScreenToWorld(Screen.Size).X);
        foreach (var button in (string[])["TaskButton", "FreeCoinsButton"])
        {
            var plate = game.Find(button).Find("CaptionPlate")!;
            var (caption, rect) = (plate.GetInChildren<Label>()!, plate.WorldRect);
            var (left, right) = (Camera.Main.WorldToScreen(rect.Min).X, Camera.Main.WorldToScreen(rect.Max).X);
            Assert.True(
                left >= Margin && right <= Screen.Width - Margin, $"{button}'s plate reaches the screen's side");

            // The letters as drawn, outline and all, leave nothing beside the plate's ends.
            var shown = game.Look();
            caption.Node.Active = false;
            var bare = game.Look();
            caption.Node.Active = true;
            var (before, after) =
                (Math.Max(screenLeft, rect.Min.X - Beside), Math.Min(screenRight, rect.Max.X + Beside));
            var spilt = Fitting.Differences(shown, bare, new(before, rect.Min.Y, rect.Min.X - before, rect.Height))
                + Fitting.Differences(shown, bare, new(rect.Max.X, rect.Min.Y, after - rect.Max.X, rect.Height));
            Assert.True(spilt == 0, $"{button}'s \"{caption.ShownText}\" spills {spilt} pixels out of its plate");
        }
    }

    [Fact]
    public void The_free_coins_count_down_on_a_plate_that_goes_with_the_count()
    {
        using var game = Fitting.Start().Tap("FreeCoinsButton").Tap("FreeCoinsPopup/WatchButton").WatchAdvert();
        game.Back().Wait(1);
        var count = game.Find("FreeCoins/Countdown");
        Assert.True(game.Find("FreeCoins/CaptionPlate").IsShown);
        Assert.StartsWith("09:", count.Get<Label>()!.Text);

        game.MoveClock(TimeSpan.FromMinutes(11)).Frames(2);
        Assert.True(game.Sees("FreeCoinsButton"));
        Assert.False(count.Parent!.IsShown, "the count's plate stays behind, empty");
    }
}
