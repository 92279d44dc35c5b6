/*
 * Builds the rating prompt: a dark backdrop with four dialogs over it, all driven by one
 * RateUsPopup. Prompt creates that component first, since every button calls one of its methods,
 * and stores each dialog in a field so that it can be shown in turn. The dialogs start hidden at
 * zero scale under a transparent group, so the component must fade in the group as well as open a
 * dialog.
 */
namespace Lumette.Game.Match;

/// <summary>The four panels of the rating prompt.</summary>
public static class RatingLayout
{
    private const string AssistantAvatar = "5";
    private const int FeedbackLimit = 60;

    // The feedback panel rises by a fixed height while the player types; set this much lower, it rests below the
    // middle of the screen and rises to just above it, so that neither place leaves half the screen bare.
    private const float FeedbackDrop = 100;

    [Layout(DynamicLoading.LayoutFolder + RateUsPopup.LayoutName)]
    public static Node Prompt()
    {
        var prompt = new RateUsPopup();
        var no = Kit.Button(Theme.Lilac, Strings.RatingNo, prompt.NotGoodClick, 236).Named("NotGoodButton");
        var yes = Kit.Button(Theme.Mint, Strings.RatingYes, prompt.GoodClick, 256).Named("GoodButton");
        Kit.Alike(no, yes);
        // The feedback dialog has a group of its own to carry the drop. The dialog itself can then
        // rest at RestY like the other three, and still appear 100 pixels lower.
        prompt.bg = Kit.Group("Dusk",
            Kit.Backdrop(0.75f),
            prompt.puAssistant = Panel(Strings.RatingTitle, prompt,
                Assistant().At(0, 90),
                Kit.Label(Theme.Body with { Size = 34 }, Strings.RatingQuestion).Sized(500, 84).At(0, -70),
                Kit.Row(14, no, yes).At(0, -182)),
            Kit.Group("Feedback", prompt.puNotGood = Panel(Strings.RatingFeedbackTitle, prompt,
                Kit.Icon(Art.Popups.SadHeart, 190).At(0, 126),
                Kit.Label(Theme.Body, Strings.RatingFeedback).Sized(500, 50).At(0, 8),
                Kit.Well(500, 84).At(0, -66).Holding(
                    Kit.Icon(Art.Ui.IconPencil, 46).At(Anchor.Right, -38, 0), Feedback(prompt).Stretched(22, 8, 70, 8)),
                Kit.Button(Theme.Mint, Strings.RatingDone, prompt.ShowThanksPU).Named("DoneButton").At(0, -184)))
                .At(0, -FeedbackDrop),
            prompt.puRateUs = Panel(Strings.RatingRateTitle, prompt,
                Effects.Rays(380).At(0, 120),
                FiveStars().At(0, 140),
                Kit.Label(Theme.Body, Strings.RatingRequest).Sized(480, 84).At(0, -4),
                Kit.Button(Theme.Mint, Strings.RatingRate, prompt.ShowReviewAPI).Named("RateButton").At(0, -122),
                Kit.LinkButton(Strings.RatingLater, prompt.ShowThanksPU).Named("LaterButton").At(0, -212)),
            prompt.puThanks = Panel(Strings.RatingThanksTitle, prompt,
                Assistant().At(0, 90),
                Kit.Label(Theme.Body, Strings.RatingThanks).Sized(480, 84).At(0, -74),
                Kit.Button(Theme.Mint, Strings.PopupOk, prompt.ClosePUThanks).Named("OkButton").At(0, -184)));
        return Kit.Screen(Orders.Popup, prompt.bg.Stretched().Faded(0)).With(prompt).Named("Rating").Node;
    }

    /// <summary>
    /// Gives the four dialogs the same resting place, the same closed state and the same close
    /// action, CloseAll, whichever step the player has reached.
    /// </summary>
    private static Node Panel(Words title, RateUsPopup prompt, params ReadOnlySpan<IElement> children) =>
        Kit.Dialog(title, prompt.CloseAll, children).At(0, RateUsPopup.RestY).Scaled(0).Hidden();

    /// <summary>
    /// Builds a new group on each call, as the first dialog and the thanks each hold one.
    /// </summary>
    private static Node Assistant() => Kit.Group("Assistant",
        Effects.Rays(380),
        Portraits.Framed(new Image(ResourceSpite.Avatar(AssistantAvatar)), 236),
        Kit.Icon(Art.Ui.IconHeart, 70).At(160, 46).Rotated(-16).Swaying(bob: 7),
        Kit.Icon(Art.Ui.IconHeart, 48).At(-160, -26).Rotated(16).Swaying(bob: -6),
        Effects.Twinkles(440, 240));

    /// <summary>
    /// Place runs from -2 to 2, with the middle star largest and highest. At place 2 the size is
    /// 124 - 34 = 90, x is 2 * 104 = 208, y is -52 and the turn is -24 degrees; place -2 mirrors
    /// it.
    /// </summary>
    private static Node FiveStars() => Kit.Group("Stars",
    [
        .. Enumerable.Range(-2, 5).Select(place => Kit.Icon(Art.Ui.StarBig, 124 - 17 * Math.Abs(place))
            .At(place * (118 - 7 * Math.Abs(place)), -13 * place * place).Rotated(-12 * place).Swaying(rock: 5)),
        Effects.Twinkles(480, 180),
    ]);

    private static TextField Feedback(RateUsPopup prompt)
    {
        var field = new TextField(Theme.Ink(28) with { Align = TextAlign.Left }) { Limit = FeedbackLimit };
        // The two events work as a pair: focus raises the panel for typing and the end of the edit
        // settles it. The argument of EditEnded is dropped, since FinishInputField takes none.
        field.Focused += prompt.ClickToInputField;
        field.EditEnded += _ => prompt.FinishInputField();
        return field.Named("FeedbackField");
    }
}
