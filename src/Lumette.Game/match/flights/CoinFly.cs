namespace Lumette.Game.Match;

/// <summary>A single coin that flies by itself.</summary>
public sealed class CoinFly : Component
{
    public Node targetPos = null!;

    /// <summary>Waits <paramref name="time"/> seconds, flies, then runs the action.</summary>
    public void RunVFX(float time, Node? target, Action? action)
    {
        targetPos = target ?? targetPos;
        After(time, () =>
        {
            Node.Get<Particles>()?.Play();
            var end = targetPos.Position.XY + new Vector2(0.1f, -0.5f);
            new CurvedFlight(Node.Position.XY, end, new(1.35f)).Fly(Node, 0.75f).Then(() => action?.Invoke());
        });
    }
}
