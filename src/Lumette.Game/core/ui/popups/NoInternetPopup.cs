namespace Lumette.Game.Core.UI;

/// <summary>Tells the player that there is no network. Only the connectivity gate closes it.</summary>
public sealed class NoInternetPopup : Component
{
    public Node container = null!;

    public static NoInternetPopup instance => Resident.Of<NoInternetPopup>(CommonPopups.NoInternet);

    public void ShowInternetPopup() => container.Active = true;

    public void ClosePopup() => container.Active = false;

    public void ConfirmButtonClick() => InternetManager.Instance.OpenNetworkSettings();

    protected override void OnCreated() => Resident.KeepFirst(this);
}
