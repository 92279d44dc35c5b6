/*
 * Checks the parts that the screens share: buttons, dialogs, the save notice, the clouds, typed
 * texts, the event dispatcher and sound. Each test brings the game home first, then adds its own
 * nodes to the stage or calls a shared instance, and lets the driver run the clock. Results are
 * often gathered in a string or counter by callbacks, so that both the order and the number of
 * calls can be compared. The waits matter, because many of these parts act over several frames.
 */
using Lumette.Game.Core;
using Lumette.Game.Core.UI;
using Lumette.Game.Data;
using Lumette.Game.Home;
using Lumette.Game.Tutorials;
using Lumette.Testing;
using TextWriter = Lumette.Game.Core.UI.TextWriter;

namespace Lumette.Game.Tests.Core;

public sealed class SharedUiTests
{
    [Theory]
    [InlineData(ButtonType.CoolDown, 2)]
    [InlineData(ButtonType.OneTime, 1)]
    public void A_button_ignores_a_hasty_second_tap_and_keeps_its_size(ButtonType type, int expected)
    {
        using var game = Runs.AtHome();
        var taps = 0;
        var button = Kit.Button(Theme.Mint, "Go", () => taps++).Scaled(0.8f);
        button.Get<KqButton>()!.buttonType = type;
        Stage.Add(Kit.Screen(Orders.Notice, button));

        // The taps fall at about 0, 0.05 and 0.35 seconds. The second is too soon for either type;
        // the third counts for the cooling button but not for the one that works once. The last
        // wait lets the press animation end before the scale is read.
        game.TapAt(Screen.Centre).Wait(0.05f).TapAt(Screen.Centre).Wait(0.3f).TapAt(Screen.Centre).Wait(0.4f);
        Assert.Equal((expected, 0.8f), (taps, button.Node.LocalScale.X));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_over_every_screen_until_one_succeeds()
    {
        using var game = Runs.AtHome().ExpectError("could not be saved");
        Assert.False(game.Sees("SaveNotice"));
        game.JamSaves();
        Configs.Coin += 5;
        game.Wait(0.5f);
        Assert.Equal("Your progress can’t be saved right now. Trying again…", game.TextOf("SaveNotice/Message"));

        // Changing scene must not take the notice away, as the save is still pending.
        game.Tap("PlayButton").WaitFor("Lobby");
        Assert.True(game.Sees("SaveNotice"));
        // Nothing is changed after the saves are freed, so it is the game's own retry that writes
        // the 2455 coins and closes the notice.
        game.UnjamSaves().Wait(1.5f);
        Assert.False(game.Sees("SaveNotice"));
        Assert.Equal(2455L, game.Saved(Configs.CoinKey));
    }

    [Theory]
    [InlineData("vi")]
    [InlineData("fr")]
    [InlineData("ar")]
    public void The_save_notice_leaves_the_home_side_buttons_and_their_captions_in_sight(string language)
    {
        using var game = Runs.AtHome(Saves.Speaking(language)).ExpectError("could not be saved");
        game.JamSaves();
        Configs.Coin += 5;
        game.Wait(0.5f);
        var notice = game.Find("SaveNotice").WorldRect;
        foreach (var button in (string[])["DailyButton", "MapButton", "FreeCoinsButton"])
        {
            // The button's child graphics are compared too, so a caption reaching beyond the
            // button's own picture is also checked.
            var covered = game.Find(button).GetAllInChildren<Graphic>().Where(part => part.Node.WorldRect.Overlaps(notice));
            Assert.True(!covered.Any(), $"the notice lies over {button}'s {covered.FirstOrDefault()?.Node.Name}");
        }

        game.UnjamSaves().Wait(1.5f);
    }

    [Fact]
    public void The_back_key_answers_the_top_dialog_and_then_offers_to_quit()
    {
        using var game = Runs.AtHome();
        var answers = "";
        SimpleNoticePopup.instance.Show("Underneath");
        game.Wait(0.5f);
        YesNoPopup.instance.ShowNormalPopup("Title", "Sure?", "Y", "N", () => answers += "y", () => answers += "n");

        // The second press comes while the dialog is closing and must not fall through to the
        // notice underneath. The next two presses close that notice and then open the offer to
        // quit.
        game.Wait(0.5f).Back().Wait(0.2f).Back().Wait(0.5f);
        Assert.Equal("n", answers);
        Assert.True(game.Sees("SimpleNoticePopup/Message"));

        game.Back().Wait(0.6f).Back().Tap("PUQuit/QuitButton");
        Assert.Equal(0, game.App.ExitCode);
    }

    [Fact]
    public void A_dialog_can_be_asked_again_by_its_own_answer()
    {
        using var game = Runs.AtHome();
        var asked = 0;
        // Each confirmation calls Ask from inside the closing dialog's own callback. The third
        // showing carries no callback, so the third tap ends the chain and the dialog must stay
        // closed.
        void Ask() => YesNoPopup.instance.ShowNormalPopup("", "", "Go", "Stop", ++asked < 3 ? Ask : null, null);
        Ask();
        var dialog = YesNoPopup.instance;
        Assert.Equal(
            ("Confirm", "No ads at the moment, would you like to try again?", "Yes", "No"),
            (dialog.txtTitle.Text, dialog.txtMessage.Text, dialog.txtComfirm.Text, dialog.txtCancel.Text));
        for (var i = 0; i < 3; i++) game.Wait(1).Tap("YesNoPopup/ConfirmButton");
        Assert.Equal(3, asked);
        Assert.False(game.Wait(0.6f).Sees("YesNoPopup/Message"));
    }

    [Fact]
    public void An_avatar_that_is_not_known_shows_as_the_first()
    {
        using var game = Runs.AtHome(() => Prefs.SetString("USER_AVATAR", "99"));
        Assert.Same(ResourceSpite.Avatar("1"), HeaderUserProfile.instance!.imgAvatar.Sprite);
    }

    [Fact]
    public void Of_two_closings_of_the_clouds_only_the_later_goes_on_and_they_stay_shut()
    {
        using var game = Runs.AtHome();
        var (hub, calls) = (LoadingController.instances, "");
        // Three requests compete for the same clouds. The callbacks of the opening and of the
        // first closing are dropped, and the second closing alone runs its own; the clouds still
        // take the touch at the centre afterwards.
        hub.HideSplash(() => calls += "0");
        hub.ShowSplash(() => calls += "1", false);
        game.Wait(1);
        hub.ShowSplash(() => calls += "2", false);
        game.Wait(3);
        Assert.Equal(("2", SceneFlow.EntryPoint.Menu), (calls, SceneFlow.FromScene));
        Assert.Equal("Clouds", UiInput.HitTest(Screen.Centre)!.Name);
    }

    [Fact]
    public void The_typewriter_types_in_time_and_its_completion_may_start_the_next_line()
    {
        using var game = Runs.AtHome();
        var label = Stage.Add(Kit.Label(Theme.Body));
        void NextLine() => TextWriter.AddWriter_Static(label, "xy", 0.1f);
        TextWriter.AddWriter_Static(label, "abcdef", 0.1f, invisibleCharacters: false, onComplete: NextLine);
        // Letters appear at 0, 0.1 and 0.2 seconds, hence three after 0.25. The line ends during
        // the next wait and its completion starts another on the same label, which the writer's
        // clean-up must not remove.
        game.Wait(0.25f);
        Assert.Equal("abc", label.Text);
        game.Wait(1);
        Assert.Equal("xy", label.Text);
    }

    [Fact]
    public void A_tutorial_label_types_its_line_and_the_first_one_stays_the_instance()
    {
        using var game = Runs.AtHome();
        var (first, second) = (new AutoText(), new AutoText());
        Stage.Add(Kit.Label(Theme.Body).With(first));
        Stage.Add(Kit.Label(Theme.Body).With(second));
        var done = 0;
        // The second label was added later but does not take over the instance, so the line runs
        // on the first. Its completion comes between 0.1 and 0.3 seconds, and once.
        AutoText.instance!.RunText("Hello!", () => done++);
        game.Wait(0.1f);
        Assert.Equal(0, done);
        game.Wait(0.2f);
        Assert.Equal((1, first), (done, AutoText.instance));
    }

    [Fact]
    public void A_post_reaches_the_listeners_as_they_stood_and_a_new_scene_starts_with_none()
    {
        using var game = Runs.AtHome();
        var bus = EventDispatcher.Instance;
        var calls = "";
        // Removes itself and one of the two registrations of Twice in the middle of a post, to
        // show that a post works on the listeners as they were when it began.
        void Once(object? argument)
        {
            calls += "o" + argument;
            bus.RemoveListener(EventID.OnItemBuy, Once);
            bus.RemoveListener(EventID.OnItemBuy, Twice);
        }

        void Twice(object? argument) => calls += "t";
        bus.PostEvent(EventID.OnItemBuy, 0);
        bus.RegisterListener(EventID.OnItemBuy, Once);
        bus.RegisterListener(EventID.OnItemBuy, Twice);
        bus.RegisterListener(EventID.OnItemBuy, Twice);
        bus.PostEvent(EventID.OnItemBuy, 1);
        bus.PostEvent(EventID.OnItemBuy, 2);
        // The post of 0 finds no listener. The post of 1 gives o1 and both t's in spite of the
        // removals; the post of 2 finds the one registration left and adds the last t.
        Assert.Equal("o1ttt", calls);

        bus.RegisterListener(EventID.OnItemRent, _ => throw new InvalidOperationException("broken"));
        bus.RegisterListener(EventID.OnItemRent, Twice);
        // The exception reaches the poster and ends the round, so the listener registered after
        // the broken one is not called.
        Assert.Throws<InvalidOperationException>(() => bus.PostEvent(EventID.OnItemRent, null));
        Assert.Equal("o1ttt", calls);

        // A scene change replaces the dispatcher, so code that keeps the old instance would talk
        // to listeners of the scene before.
        Configs.LoadScene(SceneNames.Transit).Forget();
        game.Wait(0.2f);
        EventDispatcher.Instance.PostEvent(EventID.OnItemBuy, 3);
        Assert.Equal("o1ttt", calls);
        Assert.NotSame(bus, EventDispatcher.Instance);
    }

    [Fact]
    public void A_pulsing_button_rests_after_each_swell_and_shrink()
    {
        using var game = Runs.AtHome();
        var button = Stage.Add(new Node("Pulse", new ScaleLoopButton { maxScale = 1.2f }));
        List<float> scales = [];
        // The samples fall at 0.26, 0.46, 0.76, 0.96 and 1.26 seconds. Equal pairs are the rests:
        // swollen at the first two, shrunk at the next two, swollen again at the last.
        foreach (var step in new[] { 0.26f, 0.2f, 0.3f, 0.2f, 0.3f })
        {
            game.Wait(step);
            scales.Add(MathF.Round(button.LocalScale.X, 2));
        }

        Assert.Equal([1.2f, 1.2f, 0.9f, 0.9f, 1.2f], scales);
    }

    [Fact]
    public void Every_request_for_an_effect_sounds_and_a_button_taps_once()
    {
        using var game = Runs.AtHome();
        game.Sounds.Clear();
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_money_fly);
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_money_fly);
        Assert.Equal(2, game.Wait(0.2f).Sounds.Count(sound => sound == Configs.str_sfx_money_fly));

        // One button has no action and the other plays the tap sound itself. Each must sound once,
        // so two taps in all: the button adds the sound where the action does not.
        var silent = Kit.Button(Theme.Mint, "Go", null).At(0, 200);
        var tapping = Kit.Button(Theme.Mint, "Go", SoundController.PlayTap).At(0, -200);
        Stage.Add(Kit.Screen(Orders.Notice, silent, tapping));
        game.Tap(silent).Wait(0.5f).Tap(tapping).Wait(0.5f);
        Assert.Equal(2, game.Sounds.Count(sound => sound == Configs.str_sfx_button_tap));
    }

    [Fact]
    public void A_loop_stopped_while_it_loads_never_plays_and_an_advert_does_not_unmute_the_music()
    {
        using var game = Runs.AtHome(() => Prefs.SetInt(SoundController.MusicOffKey, 0));
        var sound = SoundController.instance;
        sound.LoadAddressableSFXLoop(Configs.str_sfx_score_running);
        // The stop comes before the load has finished, so the finished load has to notice that it
        // is no longer wanted.
        sound.StopAndUnload(sound.sFXLoopAudioSource);
        Assert.DoesNotContain(Configs.str_sfx_score_running, game.Wait(0.2f).Sounds);

        sound.MuteBGSound(true);
        sound.MuteBGSound(false);
        // The player's own setting outlasts the advert: the music stays muted because it was off
        // before, while the effects are heard again.
        Assert.Equal((true, false), (sound.bgmAudioSource.Mute, sound.sFXAudioSource.Mute));
    }
}
