namespace Lumette.Game.Room;

/// <summary>Food that a double tap breaks into its parts, until the room is next built.</summary>
public sealed class SplitObstance : Component, ITouchHandler
{
    public List<HandObtance> splitObjs = [];
    public Particles? blowUpParticle;
    public SpriteRenderer whole = null!;

    private readonly ToyTap tap = new();

    public void OnPress()
    {
        if (!tap.Press()) return;
        var item = this.Get<HandObtance>()!;
        blowUpParticle?.Play();
        this.Get<Collider>()!.Enabled = false;
        whole.Enabled = false;
        item.Enabled = false;
        item.roomObtance.ResetData();

        // What is left of it must not keep its place on the table or in her hand.
        Node.SetParent(RoomController.instance!.Node);
        foreach (var part in splitObjs) part.Toss(part.Node.Position.XY, 0.15f).Forget();
    }
}
