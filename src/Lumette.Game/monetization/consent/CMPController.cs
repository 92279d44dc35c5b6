using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>Gathers the player's advertising consent before the advert services start.</summary>
public sealed class CMPController : Component
{
    public static CMPController instance => Resident.Of<CMPController>();

    /// <summary>The completion always runs, with an error message or an empty text.</summary>
    public void GatherConsent(Action<string>? onComplete)
    {
        var consent = App.Service<IConsent>();
        consent.Update(underAgeOfConsent: false, error =>
        {
            if (error != null || consent.CanRequestAds)
                onComplete?.Invoke(error ?? "");
            else
                consent.ShowFormIfRequired(formError => onComplete?.Invoke(formError ?? ""));
        });
    }

    protected override void OnCreated() => Resident.KeepFirst(this);
}
