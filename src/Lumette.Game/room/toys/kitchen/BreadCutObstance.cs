namespace Lumette.Game.Room;

/// <summary>A slice of bread, which turns to toast in the toaster.</summary>
public sealed class BreadCutObstance(Sprite spriteCooked) : Component
{
    protected override void OnCreated() => this.Get<HandObtance>()!.moveDone += () =>
    {
        if (Node.Parent!.Name.Contains("toaster")) this.GetInChildren<SpriteRenderer>()!.Sprite = spriteCooked;
    };
}
