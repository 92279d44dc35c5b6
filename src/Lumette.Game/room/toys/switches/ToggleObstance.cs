/*
 * Turns a tap into a flipped state that is stored, saved and then shown. The showing goes through
 * two virtual actions, which subclasses extend or replace. Once the room's objects are ready,
 * SetLastState restores the state through the same SetState, so restoring also stores and saves.
 */
namespace Lumette.Game.Room;

/// <summary>The state of a switch. The names are stored.</summary>
public enum ToggleState { Off, On }

/// <summary>A room object that a tap switches on and off.</summary>
public class ToggleObstance : RoomObtance, ITouchHandler
{
    public ToggleState currentState;
    public SpriteRenderer? spriteRenderer;
    public Sprite? spriteOn;
    public Sprite? spriteOff;
    public Node? objOn;
    public Node? ObjOff;

    /// <summary>Shown while it is on.</summary>
    public List<Node> subObjects = [];

    private readonly ToyTap tap = new();

    public void OnPress() => tap.Press();

    public void OnRelease()
    {
        if (!tap.Release()) return;
        SoundController.PlayTap();
        currentState = currentState == ToggleState.On ? ToggleState.Off : ToggleState.On;
        // The state has already flipped, but an object lying too low is stored and shown only
        // after it has risen.
        if (Node.Position.Y < LowestY) this.MoveYTo(-3.4f, 0.2f).Then(SetState);
        else SetState();
    }

    /// <summary>Stores and shows <see cref="currentState"/>.</summary>
    public void SetState()
    {
        SetSaveState(currentState.ToString());
        Save();
        if (currentState == ToggleState.On) ActionToggleOn();
        else ActionToggleOff();
    }

    /// <summary>Lamps start on, and everything else off.</summary>
    public void SetLastState()
    {
        // The match is case-sensitive and finds the word anywhere in the name: "floor_lamp"
        // counts, "Lamp" does not.
        bool isNewLamp = GetSaveState() == "" && (Node.Name.Contains("lamp") || Node.Name.Contains("light"));
        currentState = isNewLamp ? ToggleState.On : GetSaveState<ToggleState>();
        SetState();
    }

    protected virtual void ActionToggleOn() => Show(true);

    protected virtual void ActionToggleOff() => Show(false);

    protected override void OnCreated()
    {
        base.OnCreated();
        // A renderer assigned beforehand is kept; with none found, Show skips the sprite.
        spriteRenderer ??= this.Get<SpriteRenderer>();
    }

    protected override void OnShown() => Configs.OnInitRoomObtanceDone += SetLastState;

    protected override void OnHidden() => Configs.OnInitRoomObtanceDone -= SetLastState;

    private void Show(bool isOn)
    {
        // Each pair works only when both halves are set; a lone sprite or node is left untouched.
        if (spriteOn is not null && spriteOff is not null) spriteRenderer?.Sprite = isOn ? spriteOn : spriteOff;
        if (objOn is not null && ObjOff is not null) (objOn.Active, ObjOff.Active) = (isOn, !isOn);
        foreach (var part in subObjects) part.Active = isOn;
    }
}
