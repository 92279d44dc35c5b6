/*
 * Swaps between two nodes for open and shut. A click also stores the result, and each showing
 * restores it, while OpenDoor and CloseDoor change only the view.
 */
namespace Lumette.Game.Room;

/// <summary>A cupboard that remembers, by its name, whether it was left open.</summary>
public sealed class Cabinet : Component
{
    public const string DoorKey = "lv_cabinet_door_";

    public Node door_open = null!;
    public Node door_close = null!;
    public bool isOpen;

    private bool WasLeftOpen => Prefs.GetInt(DoorKey + Node.Name) != 0;

    public void OpenDoor() => Show(true);

    public void CloseDoor() => Show(false);

    public void ClickDoor()
    {
        // Flips the stored state, not isOpen, so an unstored OpenDoor does not count here.
        Show(!WasLeftOpen);
        Stored.SetBool(DoorKey + Node.Name, isOpen);
    }

    protected override void OnShown() => Show(WasLeftOpen);

    private void Show(bool open)
    {
        isOpen = open;
        door_open.Active = open;
        door_close.Active = !open;
    }
}
