/*
 * Registers one handler for each given event when the cell is shown and removes them when it is
 * hidden. Hear passes events to OnCatalogueEvent only while the cell is shown. A subclass that
 * overrides OnShown or OnHidden must call the base method.
 */
using Lumette.Game.Match;

namespace Lumette.Game.DressUp;

/// <summary>A recycled tab or thumbnail, which hears the catalogue's events while it is shown.</summary>
public abstract class CatalogueCell(params EventID[] events) : AssetLoadingController
{
    private readonly List<(EventID Id, Action<object?> Callback)> listening = [];
    private EventDispatcher? bus;

    protected static VyFashionModelController Model => TopicController.instances!.modelController;

    protected abstract void OnCatalogueEvent(EventID id, object? subject);

    protected override void OnShown()
    {
        bus = EventDispatcher.Instance;
        foreach (var id in events)
        {
            Action<object?> callback = subject => Hear(id, subject);
            // Kept because removal needs this very delegate; an equal-looking new lambda would not
            // match it.
            listening.Add((id, callback));
            bus.RegisterListener(id, callback);
        }
    }

    protected override void OnHidden()
    {
        foreach (var (id, callback) in listening) bus?.RemoveListener(id, callback);
        listening.Clear();
    }

    private void Hear(EventID id, object? subject)
    {
        if (IsShown) OnCatalogueEvent(id, subject);
    }
}
