/*
 * Checks when the back key acts and when it is ignored. The tests press it with Back at measured
 * moments and count what follows: button presses, sounds, closings or the quit panel being shown.
 * BackButtonAtCentre supplies a counting button for the timing tests, and the waits between
 * presses carry the meaning, so they must stay on their side of the 0.4 seconds.
 */
using Lumette.Game.Core;
using Lumette.Game.Core.UI;
using Lumette.Game.Data;
using Lumette.Game.Room;
using Lumette.Testing;

namespace Lumette.Game.Tests.Core;

public sealed class BackKeyTests
{
    [Fact]
    public void The_back_key_presses_a_button_in_its_lock_or_switched_off()
    {
        using var game = Runs.AtHome();
        var (presses, button) = BackButtonAtCentre();

        // The tap counts as one press, and the back key adds another only 0.1 seconds later.
        game.TapAt(Screen.Centre).Wait(0.1f).Back();
        Assert.Equal(2, presses());

        button.Interactable = false;
        game.Wait(0.5f).Back();
        Assert.Equal(3, presses());
    }

    [Fact]
    public void After_a_press_the_back_key_rests_for_0_4_s_even_below_the_first_level()
    {
        using var game = Runs.AtHome();
        var (presses, _) = BackButtonAtCentre();

        game.Back().Wait(0.2f).Back();
        Assert.Equal(1, presses());
        // This press comes 0.45 seconds after the one that counted, so the rest is over.
        game.Wait(0.25f).Back();
        Assert.Equal(2, presses());

        Configs.SaveLevel = 0;
        // At level 0 the press does nothing to the button, yet it starts the rest anew. That is
        // why the next one, 0.2 seconds later at level 1, is ignored too.
        game.Wait(0.5f).Back();
        Configs.SaveLevel = 1;
        game.Wait(0.2f).Back();
        Assert.Equal(2, presses());
        game.Wait(0.25f).Back();
        Assert.Equal(3, presses());
    }

    [Fact]
    public void Behind_closed_clouds_the_back_key_does_nothing()
    {
        using var game = Runs.AtHome();
        LoadingController.instances.ShowSplash(null, false);
        game.Wait(2).Back().Wait(0.5f);
        Assert.False(MenuController.instance!.confirmQuitPanel.IsShown);

        LoadingController.instances.HideSplash(null);
        game.Wait(2).Back().Wait(0.5f);
        Assert.True(MenuController.instance!.confirmQuitPanel.IsShown);
    }

    [Fact]
    public void A_popup_that_is_closing_ignores_the_back_key()
    {
        using var game = Runs.AtHome();
        var popup = new CountedPopup();
        Stage.Add(Kit.Popup(popup, "Title", () => popup.ClosePopUp(false), []));
        game.Wait(0.6f);
        // Sounds played while the popup opened must not enter the count.
        game.Sounds.Clear();

        game.Tap("CountedPopup/CloseButton").Wait(0.05f).Back().Wait(0.6f);
        Assert.Equal(
            (1, 1, false),
            (game.Sounds.Count(sound => sound == Configs.str_sfx_button_tap), popup.closes, popup.Node.Active));
    }

    private static (Func<int> Presses, Button Button) BackButtonAtCentre()
    {
        var presses = 0;
        var button = Kit.Button(Theme.Mint, "Go", () => presses++).AnswersBackKey();
        Stage.Add(Kit.Screen(Orders.Notice, button));
        // The count is handed out as a function because it goes on changing. A plain number would
        // stay at 0.
        return (() => presses, button);
    }

    private sealed class CountedPopup : PopUpAnimation
    {
        public int closes;

        protected override void OnClosed() => closes++;
    }
}
