using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>Something that the store sells, and what the player gets for it.</summary>
internal interface IOffer
{
    StoreProduct Product { get; }

    /// <summary>Stores what was bought. It must not count on the offer's screen being open.</summary>
    void Grant();
}
