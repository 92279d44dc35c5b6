using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>The values that analytics needs and that outlive a screen: play counts, and what led to an offer.</summary>
public sealed class TrackingIndex : Component
{
    private const string PlayCountKey = "LevelIndex";
    private const string LoseCountKey = "LoseIndex";

    public static TrackingIndex instance => Resident.Of<TrackingIndex>();

    /// <summary>The id of the item that the current rewarded advert rents, or nothing.</summary>
    public string itemRent { get; set; } = "";

    /// <summary>From where the player last opened an offer.</summary>
    public TrackIapEvent.Placement shopPlacement { get; set; }

    public int GetPlayIndexOfLevel(int level) => Prefs.GetInt(PlayCountKey + level, 0);

    public void SetPlayIndexOfLevel(int level, int index) => Prefs.SetInt(PlayCountKey + level, index);

    public int GetLoseIndexOfLevel(int level) => Prefs.GetInt(LoseCountKey + level, 0);

    public void SetLoseIndexOfLevel(int level, int index) => Prefs.SetInt(LoseCountKey + level, index);

    /// <summary>Reports that an offer was opened, and keeps its placement for the purchase that may follow.</summary>
    public void OfferOpened(TrackIapEvent.Type type, TrackIapEvent.Placement placement)
    {
        shopPlacement = placement;
        TrackingEventController.instance.TrackEvent_IAP(
            new TrackIapEvent { eventName = TrackIapEvent.EventName.iap_show, type = type, placement = placement });
    }

    public void CheckNotifiClick()
    {
        if (App.Service<IReminders>().OpenedByTitle is { } title)
            TrackingEventController.instance.TrackEvent_Notification(title);
    }

    protected override void OnCreated() => Resident.KeepFirst(this);
}
