namespace Lumette.Game.Room;

/// <summary>The ring of the stove. Its sprite is the flame.</summary>
public sealed class InductionHob : Component
{
    public void SetOn(bool isOn) => this.Get<SpriteRenderer>()!.Enabled = isOn;
}
