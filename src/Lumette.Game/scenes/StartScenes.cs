using Lumette.Game.Home;

namespace Lumette.Game.Scenes;

/// <summary>The scenes that lead to the home, and the empty one that stands between any two others.</summary>
public static class StartScenes
{
    [Scene(SceneNames.Bootstrap)]
    public static Node Bootstrap()
    {
        var starter = new APILoadingController();
        return new Node("Bootstrap", starter, new Residents()).Holding(
            new Camera { Background = Theme.Lilac.Main },
            starter.mask = new Node("Mask", new Canvas(), new Box(Theme.Lilac.Main)));
    }

    [Scene(SceneNames.Loading)]
    public static Node Loading()
    {
        var screen = new LoadingScenes();
        return new Node("Loading", new StartUpSequence(screen), new NotificationController()).Holding(
            new Camera { Background = Theme.Lilac.Main },
            LoadingLayout.Screen(screen));
    }

    [Scene(SceneNames.Transit)]
    public static Node Transit() => new Camera { Background = Color.White }.Node;

    /// <summary>Wakes the services that act by themselves; the others are made when they are first asked for.</summary>
    private sealed class Residents : Component
    {
        protected override void OnCreated()
        {
            Resident.Of<LockFps>();
            Resident.Of<WakeLock>();
            Resident.Of<DatetimeController>();
            Resident.Of<SaveNotice>(CommonPopups.SaveNotice);
            if (App.Current.IsDeveloper) Resident.Of<DebugTool>(DeveloperLayout.Panel);

            // The no-connection popup can come before the start-up chooses the language.
            LanguageLoader.instace.Initlocalizayion().Forget();
        }
    }
}
