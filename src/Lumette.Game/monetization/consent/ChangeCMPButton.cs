using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>Makes its button reopen the privacy options, or hides it where they need not be offered.</summary>
public sealed class ChangeCMPButton : Component
{
    protected override void OnFirstFrame()
    {
        if (App.Service<IConsent>().PrivacyOptionsRequired)
            Node.Get<Button>()!.Clicked += ShowOptions;
        else
            Node.Active = false;
    }

    private static void ShowOptions()
    {
        Pray.Log("Showing privacy options form.");
        App.Service<IConsent>().ShowPrivacyOptions(error =>
        {
            if (error != null)
                Log.Error("Error showing privacy options form with error: " + error);
        });
    }
}
