using Lumette.Game.Match;

namespace Lumette.Game.DressUp;

/// <summary>
/// A recycled tab or thumbnail. Whatever happens in the catalogue, it reads its look from the model again, so no
/// order of events can leave it showing something stale.
/// </summary>
public abstract class CatalogueCell(params EventID[] events) : AssetLoadingController
{
    private EventDispatcher? bus;

    protected static VyFashionModelController Model => TopicController.instances!.modelController;

    protected abstract void OnCatalogueEvent(object? subject);

    protected override void OnShown()
    {
        bus = EventDispatcher.Instance;
        foreach (var id in events) bus.RegisterListener(id, Hear);
    }

    protected override void OnHidden()
    {
        foreach (var id in events) bus?.RemoveListener(id, Hear);
    }

    private void Hear(object? subject)
    {
        if (IsShown) OnCatalogueEvent(subject);
    }
}
