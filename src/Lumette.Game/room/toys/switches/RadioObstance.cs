namespace Lumette.Game.Room;

/// <summary>A radio, from which notes rise while it is on.</summary>
public sealed class RadioObstance : ToggleObstance
{
    public Node musicNoteParticle = null!;

    protected override void ActionToggleOn() => musicNoteParticle.Active = true;

    protected override void ActionToggleOff() => musicNoteParticle.Active = false;
}
