namespace Lumette.Game.DressUp;

/// <summary>The anchor that lifts the match's model clear of the banner. The camera frames her from it.</summary>
/// <param name="showHeight">The anchor's world y in the judging show, where the banner makes no difference.</param>
public sealed class ModelPostionController(float showHeight) : Component
{
    public static ModelPostionController? instance => Singleton.Of<ModelPostionController>();

    public void ShowSubmitScene() => Node.Position = new(0, showHeight, 0);

    protected override void OnCreated() => Singleton.Claim(this);

    protected override void OnFirstFrame()
    {
        var lift = Configs.bannerHeight / Screen.PixelsPerUnit * Node.LocalScale.X;
        Node.LocalPosition = new(0, Math.Max(lift - 0.35f, 0) + 1, 0);
    }
}
