using Lumette.Game.Monetization;

namespace Lumette.Game.Match;

/// <summary>Counts down while the rival is dressed, and may end in an advert.</summary>
public sealed class PanelWaitOpponent : Component
{
    public const string LayoutKey = DynamicLoading.LayoutFolder + "pnWaitOpponent";

    private const FullAdsPlacement Placement = FullAdsPlacement.wait_opponent_finish_dress;

    public Label txtCountdown = null!;
    public Node txtLoadingAds = null!;
    public Node canvasGroup = null!;

    private static bool IsAdvertDue =>
        Configs.showAdsFullSubmit && Configs.SaveLevel > 0 && !Configs.isRemoveAdsFull && !Configs.isRemoveAdsFullTemp
        && IronSourceController.instance.canShowAdFull(Placement);

    /// <summary>Ends with the countdown when an advert follows, and otherwise when the panel has gone.</summary>
    public async Task Show()
    {
        txtLoadingAds.Active = IsAdvertDue;
        _ = canvasGroup.FadeTo(1, 0.2f);
        await Delay(0.1f);
        for (int left = 3; left > 0; left--)
        {
            txtCountdown.Text = $"0:0{left}";
            txtCountdown.Node.Pulse(1.2f);
            await Delay(1);
        }

        if (!txtLoadingAds.Active) await Leave();
        else IronSourceController.instance.ShowAdsFull(new() { placementFull = Placement }, () => Leave());
    }

    private Tween Leave() => canvasGroup.ScaleTo(0, 0.25f).Then(Node.Destroy);
}
