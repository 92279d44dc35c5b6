namespace Lumette.Game.Monetization;

/// <summary>The premium subscription's screen.</summary>
public sealed class SubscriptionController : Component
{
    public static SubscriptionController? instance => Singleton.Of<SubscriptionController>();
}
