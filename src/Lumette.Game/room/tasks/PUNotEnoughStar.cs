/*
 * Opens with a sound and a motion as soon as it is created, leads to the battle screen on request,
 * and destroys itself once its closing motion ends.
 */
namespace Lumette.Game.Room;

/// <summary>Tells the player that stars are won in battles, and offers her one.</summary>
public sealed class PUNotEnoughStar : Component
{
    public const string LayoutKey = DynamicLoading.LayoutFolder + "PopupNotEnoughStar";

    public static PUNotEnoughStar? instance => Singleton.Of<PUNotEnoughStar>();

    public void ShowBatteleMode() => MenuController.instance!.ShowBattle();

    public void ClosePu()
    {
        Node.Interactable = false;
        Motion.ClosePanel(Node, Node.Destroy);
    }

    protected override void OnCreated()
    {
        // A surplus copy stops here, without sound or motion.
        if (!Resident.KeepFirst(this)) return;
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_popup_open);
        Motion.ShowPanel(Node);
    }
}
