namespace Lumette.Game.Data;

/// <summary>The clouds that close over a scene change and open again.</summary>
public sealed class WhiteCloudScene : Component
{
    public const float Seconds = 1.5f;

    /// <summary>The banks of cloud, from the back to the front.</summary>
    public CloudBank[] banks = [];

    /// <summary>What shows in the middle while the clouds are shut.</summary>
    public Node emblem = null!;

    private float cover;
    private bool isClose;
    private bool hasLeftScene;

    // Each close starts a new transition; whatever was waiting in an earlier one is dropped.
    private int transition;

    /// <summary>Whether the clouds are closing or shut.</summary>
    public bool IsClosed => isClose;

    public void RunAnimationClose(Action? callback)
    {
        transition++;
        Run(close: true, callback);
    }

    public void RunAnimationOpen(Action? callback) => Run(close: false, () =>
    {
        callback?.Invoke();
        Node.Active = isClose;
    });

    protected override void OnShown() => Arrange();

    protected override void OnFrame()
    {
        cover = Math.Clamp(cover + (isClose ? Time.Delta : -Time.Delta) / Seconds, 0, 1);
        Arrange();

        // A match does not open the clouds itself, as it is normally entered without them.
        if (isClose && cover == 1 && SceneLoader.ActiveName == SceneNames.Game && hasLeftScene)
        {
            LoadingController.instances.HideSplash();
        }

        hasLeftScene = isClose && (hasLeftScene || SceneLoader.ActiveName == SceneNames.Transit);
    }

    private static float Smooth(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    private void Run(bool close, Action? callback)
    {
        int mine = transition;
        isClose = close;
        Node.Active = true;

        // Taps pass again once the new scene is being uncovered.
        Node.BlocksInput = close;
        After(Seconds, () =>
        {
            if (mine == transition) callback?.Invoke();
        });
    }

    private void Arrange()
    {
        foreach (var bank in banks)
        {
            bank.Node.AnchoredPosition = Vector2.Lerp(bank.Open, bank.Shut, Smooth(bank.From, bank.To, cover));
        }

        emblem.Alpha = Smooth(0.75f, 0.95f, cover);
        emblem.LocalScale = new(0.7f + 0.3f * Smooth(0.7f, 1, cover));
    }
}

/// <summary>One bank of cloud: its two places, and the stretch of the closing (0 to 1) in which it moves.</summary>
public sealed record CloudBank(Node Node, Vector2 Open, Vector2 Shut, float From, float To);
