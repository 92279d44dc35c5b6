using System.Runtime.CompilerServices;
using Lumette.Game.Core;
using Lumette.Game.Tutorials;

namespace Lumette.Testing;

/// <summary>A new player's first visit, played by pressing where the tutorials' hand points.</summary>
public static class TutorialFlows
{
    // Each arrival of a hand is tapped once, so that a hand still resting where it was is not tapped again.
    private static readonly ConditionalWeakTable<Driver, StrongBox<(TutorialHand?, int)>> LastTapped = [];

    /// <summary>The hand that is on show and has come to rest, if there is one.</summary>
    public static TutorialHand? RestingHand(this Driver game) => Stage.FindAll<TutorialHand>().FirstOrDefault(hand =>
        hand.IsShown && hand.IsPointing && hand.Node.InheritedAlpha > 0.9f);

    /// <summary>From the consent form of a new player to the submit of her first look.</summary>
    public static Driver PlayFirstMatch(this Driver game, bool isFirstStart = true)
    {
        if (isFirstStart) game.Tap("ConsentAgree");
        return game.CleanFirstRoom().PlayTutorialMatch();
    }

    /// <summary>The introduction, up to the hand on the play button.</summary>
    public static Driver CleanFirstRoom(this Driver game) => game.Tap("NextButton").Tap("CleanButton");

    /// <summary>From the hand on the home's play button to the submit.</summary>
    public static Driver PlayTutorialMatch(this Driver game)
    {
        game.TapFingertip().WaitFor("Lobby/StartButton").TapFingertip();
        game.Tap("TaskInfo/StartButton");
        game.DragAsShown().TapFingertip().DragAsShown();
        if (Configs.topic_tut_id != TutorialRunner.TopicWithoutTrousers) game.TapFingertip().DragAsShown();
        game.TapFingertip().DragAsShown();
        game.TapFingertip().DragAsShown(release: false).ColourIn();
        game.TapFingertip().DragAsShown();
        return game.TapFingertip().TapFingertip();
    }

    /// <summary>From the first match's result to the girl asleep in her new bed, and the last hint.</summary>
    public static Driver DecorateFirstRoom(this Driver game)
    {
        game.WaitForResult().CollectReward().GoHome();
        return game.BuyFirstTask().PutHerToBed();
    }

    /// <summary>From the hand on the home's task button to the option picker.</summary>
    public static Driver BuyFirstTask(this Driver game) => game.TapFingertip().TapFingertip();

    /// <summary>From the option picker to the last hint, which it taps.</summary>
    public static Driver PutHerToBed(this Driver game)
    {
        game.TapFingertip().TapFingertip();
        return game.DragAsShown().WaitUntil(() => TutFinalSesion.instance is not null).TapFingertip();
    }

    /// <summary>Whether a tutorial's blocker would swallow a press there.</summary>
    public static bool IsBlocked(Vector2 point) => UiInput.HitTest(point)?.Name == "Blocker";

    /// <summary>Waits until the hand rests, and taps where its fingertip is.</summary>
    public static Driver TapFingertip(this Driver game)
    {
        Vector2? point = null, target = null;
        var tapped = LastTapped.GetOrCreateValue(game);
        TutorialHand? resting = null;
        game.WaitUntil(() =>
        {
            var (before, targetBefore) = (point, target);
            resting = game.RestingHand();
            point = resting is not null && (resting, resting.Arrivals) != tapped.Value
                ? Camera.Main.WorldToScreen(resting.Fingertip)
                : null;

            // As a player does, it waits for the control there to have come to rest too.
            var button = point is { } at ? UiInput.HitTest(at)?.GetInParents<Button>() : null;
            target = button is { IsUsable: true } && button.Node.InheritedAlpha > 0.9f
                ? button.Node.WorldRect.Centre
                : null;
            return point is { } now && before is { } then && Vector2.Distance(now, then) < 0.5f
                && target is { } still && targetBefore is { } was && Vector2.Distance(still, was) < 1e-3f;
        }, what: "the hand to come to rest on a control");
        tapped.Value = (resting, resting!.Arrivals);
        return game.TapAt(point!.Value);
    }

    /// <summary>Waits until the hand shows a drag, and carries the item as it does.</summary>
    /// <param name="release">Lets go at the end; without it, the pointer stays down there.</param>
    public static Driver DragAsShown(this Driver game, bool release = true)
    {
        TutorialHand? shown = null;
        game.WaitUntil(() => (shown = Stage.FindAll<TutorialHand>().FirstOrDefault(hand => hand.IsShown
            && hand.LoopTips is { } tips && !IsBlocked(Camera.Main.WorldToScreen(tips.From)))) is not null,
            what: "the hand to show a drag");
        var (from, to) = shown!.LoopTips!.Value;
        var (start, end) = (Camera.Main.WorldToScreen(from), Camera.Main.WorldToScreen(to));
        game.Press(start).MoveTo(start + new Vector2(0, 40), 0.1f).Wait(0.2f).MoveTo(end, 0.5f).Wait(0.2f);
        return release ? game.Release() : game;
    }
}
