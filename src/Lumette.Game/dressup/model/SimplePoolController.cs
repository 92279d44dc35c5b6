namespace Lumette.Game.DressUp;

/// <summary>Hands out a model's slots: the spare ones first, then new ones.</summary>
public sealed class SimplePoolController(Func<VyFashionType> obtancePrefab) : Component
{
    public readonly List<VyFashionType> listSpawnObject = [];

    public VyFashionType CreateObjectPrefab()
    {
        if (listSpawnObject is not [var spare, ..]) return obtancePrefab();
        listSpawnObject.RemoveAt(0);
        return spare;
    }
}
