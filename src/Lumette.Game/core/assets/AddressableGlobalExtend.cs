/*
 * Builds layouts through the AddressablesManager and files each under its node's name; releasing
 * by that name drops the entry and destroys the node.
 */
namespace Lumette.Game.Core;

/// <summary>Instantiates layouts and remembers them by name, so that they can be released by name.</summary>
public static class AddressableGlobalExtend
{
    private static Dictionary<string, Node> objectRef => PerApp.Value(() => new Dictionary<string, Node>());

    public static async Task<Node?> InstanceGameobject(string key)
    {
        var instance = await AddressablesManager.Instance.InstantiateGameObject(key);
        if (instance is not null) AddObjRef(instance);
        return instance;
    }

    /// <summary>
    /// The first node under a name keeps the entry; a later namesake is not recorded.
    /// </summary>
    public static void AddObjRef(Node instance) => objectRef.TryAdd(instance.Name, instance);

    public static void QuickRelease(string name)
    {
        if (!objectRef.Remove(name, out var instance)) Log.Info($"no keys {name}(Clone)");
        // Null after a miss, which ReleaseInstance ignores.
        AddressablesManager.Instance.ReleaseInstance(instance);
    }
}
