namespace Lumette.Game.WardrobeVoting;

/// <summary>Its first child keeps taps from the voting screen's buttons.</summary>
public sealed class UICanvasMask : Component
{
    public static UICanvasMask? instance => Singleton.Of<UICanvasMask>();

    public void BlockCanvasUi(bool on) => Node.Children[0].Active = on;

    protected override void OnCreated() => Resident.KeepFirst(this);
}
