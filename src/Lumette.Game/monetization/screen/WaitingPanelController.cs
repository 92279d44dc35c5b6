namespace Lumette.Game.Monetization;

/// <summary>The overlay that blocks the game while an advert or a purchase is pending.</summary>
public sealed class WaitingPanelController : Component
{
    public void Show(string content, bool isIap) => Node.Active = true;

    public void Kill() => Node.Active = false;
}
