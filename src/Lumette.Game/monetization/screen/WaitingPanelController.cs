namespace Lumette.Game.Monetization;

/// <summary>The overlay that holds the player while an advert loads or a purchase runs.</summary>
public sealed class WaitingPanelController : Component
{
    private const float SecondsUntilClose = 12;

    public Node container = null!;
    public Label txtText = null!;
    public Node buttonCloseIap = null!;

    /// <summary>It takes input at once but appears a frame later, so that a wait of no length never flashes.</summary>
    public void Show(string text, bool isIap) => Reveal(text, isIap).Forget();

    public void Kill() => Node.Active = buttonCloseIap.Active = container.Active = false;

    public void CloseButtonClick() => Kill();

    private async Task Reveal(string text, bool isIap)
    {
        var shown = WhileShown;
        await NextFrame(shown);
        container.Active = true;
        txtText.Text = text;
        if (!isIap) return;

        // A store that never answers must not hold the player for good.
        await Delay(SecondsUntilClose, shown);
        buttonCloseIap.Active = true;
    }
}
