namespace Lumette.Game.Room;

/// <summary>One arrow falling down the arcade machine's screen, a unit of the screen each second.</summary>
public sealed class ArrowControl : Component
{
    private const float MissHeight = -0.2f;

    protected override void OnFrame()
    {
        Node.AnchoredPosition -= new Vector2(0, Time.Delta);
        if (Node.LocalPosition.Y <= MissHeight) this.GetInParents<GameMachineObstance>()!.RemoveArrow(this, missed: true);
    }
}
