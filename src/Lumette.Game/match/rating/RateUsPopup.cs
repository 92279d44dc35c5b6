/*
 * Leads the player through a short chain of panels on one dark background. The first panel opens
 * once the background has faded in; GoodClick and NotGoodClick choose the branch, and Turn swaps
 * one panel for the next. Every way out goes through CloseAll, including ShowReviewAPI, whose
 * assistant calls it after opening the store page.
 */
using Lumette.Game.Home;
using Lumette.Game.Room;

namespace Lumette.Game.Match;

/// <summary>Asks whether the player likes the game, and then for a rating or for what she misses.</summary>
public sealed class RateUsPopup : Component
{
    public const string LayoutName = "RateUsCanvas";
    public const float RestY = 2.25f;

    private const float TypingY = 260;
    private const float FadeSeconds = 0.2f;
    private const float TurnSeconds = 0.25f;

    /// <summary>The dusk, with the four panels on it.</summary>
    public Node bg = null!;
    public Node puAssistant = null!;
    public Node puNotGood = null!;
    public Node puRateUs = null!;
    public Node puThanks = null!;

    public static RateUsPopup? instance => Singleton.Of<RateUsPopup>();

    public void NotGoodClick() => Turn(puAssistant, puNotGood);

    public void GoodClick() => Turn(puAssistant, puRateUs);

    /// <summary>
    /// Both branches end here, so the panel to leave is whichever is still active.
    /// </summary>
    public void ShowThanksPU() => Turn(puNotGood.Active ? puNotGood : puRateUs, puThanks);

    public void ClickToInputField() => puNotGood.AnchoredMoveYTo(TypingY, FadeSeconds);

    public void FinishInputField() => puNotGood.AnchoredMoveYTo(RestY, FadeSeconds);

    public void ShowReviewAPI() => ReviewAssistant.instance.ShowReview();

    public void ClosePUThanks() => CloseAll();

    public void CloseAll()
    {
        // The flag doubles as a latch: a second call during the fade does nothing, so the daily
        // reward is not shown twice.
        if (!bg.Interactable) return;
        bg.Interactable = false;
        bg.FadeTo(0, FadeSeconds).Then(() =>
        {
            bool isCheckInDue = DatetimeController.instance.IsNewDayToShowPopupDailyReward();
            if (isCheckInDue) MenuController.instance?.ShowDailyReward();
            Node.Destroy();
        });
    }

    protected override void OnCreated() => Resident.KeepFirst(this);

    protected override void OnFirstFrame() => bg.FadeTo(1, FadeSeconds).Then(() => Open(puAssistant));

    private static void Turn(Node from, Node to)
    {
        // Taps are cut off at once, so a panel cannot be left twice while it fades. They are not
        // switched on again, as no panel is returned to.
        from.Interactable = false;
        from.FadeTo(0, TurnSeconds).Then(() =>
        {
            from.Active = false;
            Open(to);
        });
    }

    private static void Open(Node panel)
    {
        panel.Active = true;
        panel.ScaleTo(1, TurnSeconds, Ease.OutBack);
    }
}
