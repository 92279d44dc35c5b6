namespace Lumette.Game.DressUp;

/// <summary>The topic's stage behind the model, and the darkness that falls on it for the judging show.</summary>
/// <param name="pictureHeight">How tall the picture is drawn in the world, whatever its resolution.</param>
public sealed class BgTopicController(float pictureHeight) : DynamicLoading
{
    private const float MaskSeconds = 0.35f;

    public SpriteRenderer bgSpriteRender = null!;
    public Graphic blackMask = null!;

    public static BgTopicController? instances => Singleton.Of<BgTopicController>();

    public async Task InitBg(string background, Action? onDone = null)
    {
        var lift = Configs.bannerHeight / Screen.PixelsPerUnit * Node.LocalScale.X;
        Node.LocalPosition = new(0, Math.Max(lift, 0) + 0.5f, 0);
        if (Camera.Main.Size is 5 or 5.5f) this.Scaled(Camera.Main.Size == 5 ? 0.75f : 0.85f);

        bgSpriteRender.Sprite = await LoadSpriteAsync(background);
        Lifetime.ThrowIfCancellationRequested();
        if (bgSpriteRender.Sprite is { } picture)
            bgSpriteRender.Scaled(pictureHeight / picture.Size.Y / Node.LocalScale.Y);
        onDone?.Invoke();
    }

    public void ShowSubmitScene() => this.LocalMoveYTo(0, 0.3f, Ease.Linear);

    public async Task ShowBlackMask()
    {
        blackMask.Node.Active = true;
        await blackMask.FadeTo(0.6f, MaskSeconds);
    }

    public async Task HideBlackMask()
    {
        await blackMask.FadeTo(0, MaskSeconds);
        blackMask.Node.Active = false;
    }

    protected override void OnCreated() => Singleton.Claim(this);
}
