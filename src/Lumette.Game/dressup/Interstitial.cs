using Lumette.Game.Monetization;

namespace Lumette.Game.DressUp;

/// <summary>The adverts between the steps of a match.</summary>
internal static class Interstitial
{
    /// <summary>Ends when the advert closes, or at once if none is due.</summary>
    public static Task Show(FullAdsPlacement placement)
    {
        var closed = new TaskCompletionSource();
        var track = new TrackAdsEvent { placementFull = placement, topic_value = Configs.EnglishTopicName };
        IronSourceController.instance.ShowAdsFull(track, () => closed.TrySetResult());
        return closed.Task;
    }
}
