namespace Lumette.Services.Local;

/// <summary>A real service never answers inside the call that asked, so the local ones do not either.</summary>
internal static class Later
{
    public static void Run(Action answer) => Run(Wait.NextFrame(), answer).Forget();

    public static void Run(float seconds, Action answer) => Run(Wait.Seconds(seconds), answer).Forget();

    private static async Task Run(Task wait, Action answer)
    {
        await wait;
        answer();
    }
}
