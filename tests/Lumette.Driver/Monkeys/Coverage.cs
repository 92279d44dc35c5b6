/*
 * Collects, through repeated Note calls, the active scene's name and the component types on active
 * nodes, and subtracts them from the game's full lists to tell what was missed. Both stores are
 * concurrent dictionaries used as sets, so parallel runs can share one instance.
 */
using System.Collections.Concurrent;
using Lumette.Game;

namespace Lumette.Testing;

/// <summary>Which of the game's scenes and kinds of component the monkeys have had on screen, over all their runs.</summary>
public sealed class Coverage
{
    private readonly ConcurrentDictionary<string, bool> scenes = [];
    private readonly ConcurrentDictionary<Type, bool> kinds = [];

    public static IEnumerable<Type> AllKinds => typeof(LumetteGame).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract);

    /// <summary>
    /// Note stores whatever name is active, so an empty one is dropped here.
    /// </summary>
    public IEnumerable<string> ScenesVisited => scenes.Keys.Where(name => name != "").Order();

    public IEnumerable<string> ScenesMissed => LumetteGame.Layouts.SceneNames.Except(scenes.Keys).Order();

    /// <summary>
    /// A kind also counts as seen when a type derived from it was, so a base class is listed only
    /// if neither it nor a subclass appeared.
    /// </summary>
    public IEnumerable<string> KindsMissed => AllKinds
        .Where(kind => !kinds.Keys.Any(seen => seen.IsAssignableTo(kind)))
        .Select(kind => kind.Name).Order();

    public void Note(Driver game)
    {
        scenes[SceneLoader.ActiveName] = true;
        foreach (var node in game.App.Stage.Roots.SelectMany(root => root.Subtree(includeInactive: false)))
        {
            foreach (var component in node.Components) kinds.TryAdd(component.GetType(), true);
        }
    }
}
