/*
 * Moves and resizes the main camera between a few views, mostly through Frame, which runs both
 * tweens over 0.3 seconds. OnFirstFrame sets startPos and default_size from the banner's height.
 * SetStartCamera then places the camera at startPos and computes zoomPos, which ZoomToTaget and
 * ShowPreview read, so it has to run after the first and before the other two.
 */
namespace Lumette.Game.DressUp;

/// <summary>Frames the whole stage for dressing, the face for make-up and the model for the preview.</summary>
public sealed class GameCameraController(Camera mainCamera) : Component
{
    private const float Seconds = 0.3f;
    private const float Depth = -10;
    private const float CloseUpSize = 0.85f;
    private const float preview_size = 4;
    private const float battle_size = 5.2f;

    public Vector3 startPos;
    public Vector3 zoomPos;
    public float default_size = 5;

    public static GameCameraController? instance => Singleton.Of<GameCameraController>();

    private static float AnchorY => ModelPostionController.instance?.Node.Position.Y ?? 0;

    public void SetStartCamera()
    {
        zoomPos = new(0, AnchorY + 1.35f, Depth);
        mainCamera.Node.Position = startPos;
    }

    public Tween ZoomToTaget() => Frame(zoomPos, CloseUpSize);

    public Tween BackToNomal() => Frame(startPos, default_size);

    public void ShowPreview() => Frame(new(zoomPos.X, AnchorY - 0.5f, Depth), preview_size);

    public void HidePreview()
    {
        // Outside the Dress state the camera stays put, so hiding the preview does not undo
        // another view.
        if (Configs.GameState == GameState.Dress) BackToNomal();
    }

    public void ShowSubmitScene() => BackToNomal();

    public void ShowBattleScreen() => Frame(mainCamera.Node.Position with { Y = 0.25f }, battle_size);

    protected override void OnCreated() => Singleton.Claim(this);

    protected override void OnFirstFrame()
    {
        var hasTallBanner = Configs.bannerHeight >= Configs.maxBannerHeightCanvas;
        startPos = new(0, hasTallBanner ? -0.57f : -0.15f, Depth);
        mainCamera.Size = default_size = hasTallBanner ? 6 : 5.5f;
    }

    private Tween Frame(Vector3 position, float size)
    {
        // Tweens left from an earlier view would pull against the new ones.
        mainCamera.KillTweens();
        mainCamera.MoveTo(position, Seconds, Ease.Linear);
        // The move lasts just as long, so waiting for this tween covers both.
        return mainCamera.SizeTo(size, Seconds, Ease.Linear);
    }
}
