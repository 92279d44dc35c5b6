namespace Lumette.Game.Monetization;

/// <summary>Tells the player how restoring her purchases went.</summary>
public sealed class IAPGlobalPopup : PopUpAnimation
{
    public Label txtContent = null!;

    public static void Open(string text) => Stage.Add(MonetizationLayouts.RestoreMessage()).ShowContent(text);

    public void ShowContent(string text) => txtContent.Text = text;
}
