namespace Lumette.Game.Home;

/// <summary>The page of daily missions, opened from the map. There are none to play yet.</summary>
public sealed class DailyMissionCanvas : PopUpAnimation
{
    public void Close() => ClosePopUp(true);

    protected override void OnCreated() => Resident.KeepFirst(this);
}
