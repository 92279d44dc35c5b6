namespace Lumette.Game.Room;

/// <summary>Food from which each double tap cuts the next piece. When all are out, it takes the oldest back.</summary>
public sealed class SliceObstance : Component, ITouchHandler
{
    public List<HandObtance> sliceObjs = [];
    public Particles blowUpParticle = null!;

    /// <summary>The index of the next piece.</summary>
    public int sliceCount;

    private readonly ToyTap tap = new();
    private bool isThrowing;

    /// <summary>A point a little above something, and to its left or its right.</summary>
    public static Vector2 Beside(Node source, float nearest, float farthest) =>
        source.Position.XY + new Vector2(Chance.Range(nearest, farthest) * (Chance.Value < 0.5f ? -1 : 1), 0.1f);

    public void OnPress()
    {
        if (tap.Press() && !isThrowing) Throw().Forget();
    }

    private async Task Throw()
    {
        isThrowing = true;
        var piece = sliceObjs[sliceCount];
        sliceCount = (sliceCount + 1) % sliceObjs.Count;
        if (piece.IsShown)
        {
            blowUpParticle.Node.Position = piece.Node.Position;
            blowUpParticle.Play();
            piece.Node.Active = false;
            await Delay(0.2f);
        }

        piece.Node.Position = Node.Position;
        piece.Toss(Beside(Node, 0.25f, 0.45f), 0.15f).Forget();
        await Delay(0.4f);
        isThrowing = false;
    }
}
