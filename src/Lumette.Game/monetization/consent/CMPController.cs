using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>Gathers the player's advertising consent before the advert services start.</summary>
public sealed class CMPController : Component
{
    public static CMPController instance => Resident.Of<CMPController>();

    /// <summary>From the request until the player has answered, or there was nothing to ask.</summary>
    public bool isGathering { get; private set; }

    /// <summary>The completion always runs, with an error message or an empty text.</summary>
    public void GatherConsent(Action<string>? onComplete)
    {
        var consent = App.Service<IConsent>();
        isGathering = true;
        consent.Update(underAgeOfConsent: false, error =>
        {
            if (error != null || consent.CanRequestAds)
                Complete(error ?? "");
            else
                consent.ShowFormIfRequired(formError => Complete(formError ?? ""));
        });

        void Complete(string error)
        {
            isGathering = false;
            onComplete?.Invoke(error);
        }
    }

    protected override void OnCreated() => Resident.KeepFirst(this);
}
