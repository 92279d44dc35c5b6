/*
 * Follows a match from the submitted look to its end, and through the things that can interrupt
 * it: a restart, the preview, the coin shop, leaving early and missing content. The tests act
 * through buttons or directly on the TopicController behind Match. Scene and mode changes take
 * several frames, so they wait for the scene or for FinishSwitch before reading the result.
 */
using Lumette.Game.Core;
using Lumette.Game.Data;
using Lumette.Game.DressUp;
using Lumette.Game.Match;

namespace Lumette.Game.Tests.DressUp;

public sealed class MatchFlowTests
{
    /// <summary>
    /// Looked up at each use, so it gives the controller that is current then, even after a scene
    /// has been loaded again.
    /// </summary>
    private static TopicController Match => TopicController.instances!;

    [Fact]
    public void The_hints_lead_to_what_the_look_lacks_until_it_is_accepted()
    {
        using var game = Fitting.Start();
        game.Wear(ItemTypes.Top);
        game.SwitchMode(GameState.MakeUp).SubmitLook().Tap("DressUpButton").FinishSwitch();
        // She has a top but nothing below it, so the hint must both leave make-up mode and open
        // the tab of the missing type.
        Assert.Equal((GameState.Dress, ItemTypes.Bottom), (Configs.GameState, Match.currentType!.id));

        game.Wear(ItemTypes.Bottom);
        game.SubmitLook().Tap("AddMakeUpButton").FinishSwitch();
        Assert.Equal((GameState.MakeUp, ItemTypes.Lips), (Configs.GameState, Match.currentType!.id));
        Assert.False(Match.IsOver);

        // The hint opened on lips, yet lenses are enough for the look to be accepted.
        game.Wear(ItemTypes.Lens);
        game.SubmitLook();
        Assert.True(Match.IsOver);
        Assert.Equal([ItemTypes.Top, ItemTypes.Lens, ItemTypes.Bottom], Match.GetTypeAndIdItem().Keys.Order());
    }

    [Fact]
    public void A_restarted_match_opens_the_clouds_and_takes_taps_again()
    {
        using var game = Fitting.Start();
        Match.Restart();
        game.WaitForScene(SceneNames.Transit).WaitForScene(SceneNames.Game).CloseTask();
        Assert.False(game.Sees("Clouds"));
        Assert.True(game.Thumb().CanBeTapped());
    }

    [Theory]
    [InlineData(GameState.Dress)]
    [InlineData(GameState.MakeUp)]
    public void The_back_key_returns_from_the_preview_to_the_same_view(GameState mode)
    {
        using var game = Fitting.Start().SwitchMode(mode);
        var view = Camera.Main.View;
        game.Tap("ReviewButton").Wait(0.5f);
        Assert.NotEqual(view, Camera.Main.View);

        game.Back().Wait(0.5f);
        Assert.Equal(view, Camera.Main.View);
        Assert.True(game.Thumb().CanBeTapped());
    }

    [Fact]
    public void The_coin_shop_opens_over_the_match_and_hands_it_back()
    {
        using var game = Fitting.Start().Tap("BuyCoinsButton").WaitFor("Shop");
        Assert.Single(game.Events("iap_show"), shown => (string?)shown["placement"] == "click_coin_game");
        game.Tap("Shop/CloseButton").WaitUntilGone("Shop");
        Assert.True(game.Thumb().CanBeTapped());
    }

    [Fact]
    public void Leaving_twice_and_in_the_middle_of_a_switch_costs_one_life()
    {
        // Four frames leave the mode switch half done when the calls to leave arrive.
        using var game = Fitting.Start().Tap("MakeUpButton").Frames(4);
        Match.BackToHome();
        Match.BackToHome();
        // Neither the second call to leave nor this late submission may take another life or keep
        // the match from going home.
        Match.Submit(isQuickSubmit: true);
        game.WaitForScene(SceneNames.Menu);
        Assert.Equal(Configs.maxEnergy - 1, EnergyController.instance.currentEnergy);
    }

    [Theory]
    [InlineData(DressUpFlows.BallTopic, "topic_187")]
    [InlineData(1, "no task")]
    public void A_match_without_its_content_goes_home_with_no_life_lost(int topic, string logged)
    {
        // The content of topic 187 is replaced by null for both rows. The logged text tells the
        // two failures apart.
        using var game = Driver.Start(Saves.MidGame, content: (VyTopic.KeyOf("187"), null)).ExpectError(logged);
        game.WaitForScene(SceneNames.Menu).Wait(1.5f);
        Configs.RequireTopic = topic;
        Configs.LoadScene(SceneNames.Game).Forget();
        game.WaitForScene(SceneNames.Game).WaitForScene(SceneNames.Menu);
        Assert.Contains(game.Logged, line => line.Contains(logged));
        Assert.True(EnergyController.instance.IsFull);
    }

    [Fact]
    public void A_tab_tapped_while_the_mode_changes_leaves_only_the_new_grid_on_show()
    {
        using var game = Fitting.Start();
        // The tab's position is taken before the switch, so the taps keep landing on the same spot
        // while the tabs change.
        var hair = game.Find("Tab19").OnScreen();
        game.Tap("MakeUpButton");
        for (var frame = 0; frame < 12; frame++) game.TapAt(hair);
        game.FinishSwitch();
        // Both canvases are checked, because a late tap could bring the dress grid back on top of
        // the new one.
        Assert.False(Fitting.Tabs.dressItemThumbController.itemsCanvas.Enabled);
        Assert.True(Fitting.Tabs.makeUpItemThumbController.itemsCanvas.Enabled);
    }
}
