using Lumette.Services;

namespace Lumette.Game.Match;

/// <summary>Takes the player to the game's page in the store.</summary>
public sealed class ReviewAssistant : Component
{
    public static ReviewAssistant instance => Resident.Of<ReviewAssistant>();

    public void ShowReview()
    {
        App.Service<IDevice>().OpenLink(App.Service<ServiceSettings>().StorePage);
        RateUsPopup.instance?.CloseAll();
    }

    protected override void OnCreated() => Resident.KeepFirst(this);
}
