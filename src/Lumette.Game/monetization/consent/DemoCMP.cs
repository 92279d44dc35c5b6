namespace Lumette.Game.Monetization;

/// <summary>Starts the consent flow and nothing else, for trying the form out in a scene of its own.</summary>
public sealed class DemoCMP : Component
{
    protected override void OnFirstFrame() => CMPController.instance.GatherConsent(null);
}
