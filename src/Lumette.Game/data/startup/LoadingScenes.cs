namespace Lumette.Game.Data;

/// <summary>The loading screen: its bar, its version label, and the notice of a start that failed.</summary>
public sealed class LoadingScenes : Component
{
    /// <summary>Half the bar's length: where the glow ends its journey.</summary>
    public const float GlowEndX = 226.5f;

    private const float FillSeconds = 4;

    public Label txtVersion = null!;
    public Label txt_percent = null!;
    public Node barGroup = null!;
    public ProgressBar loadingBar = null!;
    public Node vfxLoadingBar = null!;
    public bool fakeLoadingDone;
    public LoadingSplashData? loadingSplashData;

    public static LoadingScenes? instance => Singleton.Of<LoadingScenes>();

    /// <summary>Fills the bar in a fixed time; the real loading is done well within it.</summary>
    public async Task FakeLoading()
    {
        await barGroup.FadeTo(1, 0.25f);
        vfxLoadingBar.Active = true;
        _ = vfxLoadingBar.LocalMoveXTo(GlowEndX, FillSeconds);
        var filling = loadingBar.FillTo(1, FillSeconds);
        while (filling.IsRunning)
        {
            txt_percent.Text = Numbers.Text((int)(loadingBar.Fill * 100)) + "%";
            await NextFrame();
        }

        fakeLoadingDone = true;
    }

    public void LoadLoadingSplashData()
    {
        loadingSplashData = Json.TryRead<LoadingSplashData>(Configs.loading_splash_detect, "the region rules");
        RegionRules.Apply(loadingSplashData);
    }

    /// <summary>Says what kept the game from starting, and offers to quit.</summary>
    public void ShowFailure(string culprit)
    {
        barGroup.Active = false;
        Node.Add(LoadingLayout.Failure(culprit, () => App.Current.Quit(1)));
    }

    protected override void OnCreated()
    {
        if (Resident.KeepFirst(this))
        {
            txtVersion.Text = Home.QvNativeCode.VersionLabel;
        }
    }
}
