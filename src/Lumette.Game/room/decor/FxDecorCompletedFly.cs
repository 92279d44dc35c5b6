namespace Lumette.Game.Room;

/// <summary>The sparkle over a tried option, and the pieces that fly from a placed one to the task button.</summary>
public sealed class FxDecorCompletedFly : Component
{
    private const float Depth = 5;
    private const float FlightSeconds = 1;

    public Particles changeOptionFx = null!;
    public List<Node> fxDecors = [];
    public Node targetPos = null!;
    public Node target = null!;

    public void ChangeOption(ItemDecorModel slot)
    {
        HidePieces();
        Node.Position = slot.fxPos.Position;
        changeOptionFx.Area = slot.EffectSize * Screen.PixelsPerUnit;
        changeOptionFx.Stop(clear: true);
        changeOptionFx.Play();
    }

    /// <summary>Ends when the pieces have arrived; they are put away two seconds later.</summary>
    public async Task StartFlying(ItemDecorModel slot)
    {
        HidePieces();
        await Delay(0.5f);
        Node.Position = slot.fxPos.Position;
        foreach (var piece in fxDecors)
        {
            var spot = new Vector2(Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0.5f)) * slot.EffectSize;
            piece.LocalPosition = spot.WithZ(Depth);
            piece.Active = true;
            _ = piece.JumpTo(targetPos.Position.XY.WithZ(Depth), Chance.Range(1, 3), 1, FlightSeconds, Ease.InOutQuad);
        }

        await Delay(FlightSeconds);
        target.Pulse(1.2f);
        _ = After(2, HidePieces);
    }

    private void HidePieces() => fxDecors.ForEach(piece => piece.Active = false);
}
