namespace Lumette.Game.Data;

/// <summary>The starter in the first scene: it goes straight on to the loading screen.</summary>
public sealed class APILoadingController : Component
{
    public Node mask = null!;

    public void FadeAndDestroy() => mask.FadeTo(0, 0.1f).Then(mask.Destroy);

    protected override void OnFirstFrame() => Configs.LoadScene(SceneNames.Loading).Forget();
}
