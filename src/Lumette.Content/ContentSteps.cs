/*
 * Names the steps of the content build in one fixed list.
 */
using Lumette.Content.Fashion;
using Lumette.Content.Girl;
using Lumette.Content.Pipeline;
using Lumette.Content.Rooms;
using Lumette.Content.Sounds;
using Lumette.Content.Steps;
using Lumette.Content.Wardrobe;

namespace Lumette.Content;

/// <summary>Everything the content build does.</summary>
public static class ContentSteps
{
    /// <summary>
    /// Builds a new list of new steps at each read, so nothing that a step keeps in itself carries
    /// over to the next read.
    /// </summary>
    public static IReadOnlyList<IContentStep> All =>
    [
        new ArtStep(),
        new StringsStep(),
        new DataStep(),
        new SoundsStep(),
        new FashionStep(),
        new GirlStep(),
        new WardrobeStep(),
        new RoomsStep(),
    ];
}
