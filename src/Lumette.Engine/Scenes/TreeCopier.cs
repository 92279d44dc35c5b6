/*
 * Copies a node tree in two passes that share one dictionary from originals to copies. CopyShape
 * builds the nodes and components and records them; CopyFields then puts the field values of each
 * new component through Remap, which looks them up there. The shape has to be complete first,
 * since a field may lead to any node or component of the tree.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumette.Engine.Scenes;

/// <summary>
/// Copies a tree. A field that leads into the tree, directly or through a collection or a delegate, leads into
/// the copy afterwards. Records and assets are shared, and work in progress stays with the original.
/// </summary>
internal sealed class TreeCopier(Node root)
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Matches by identity, so that two distinct but equal objects are not taken for one.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public Node Copy()
    {
        var copy = CopyShape(root);
        // The new component is both source and target: its own values are read, remapped and
        // written back.
        foreach (var component in copy.Subtree().SelectMany(node => node.Components)) CopyFields(component, component);
        return copy;
    }

    private Node CopyShape(Node original)
    {
        var node = original.CopyAlone();
        copies[original] = node;
        // The new node is not shown, so AddComponent wakes nothing while fields may still lead
        // into the original tree.
        foreach (var component in original.Components) copies[component] = node.AddComponent(component.CopyAlone());
        foreach (var child in original.Children) node.Add(CopyShape(child));
        return node;
    }

    private void CopyFields(object from, object to)
    {
        // Climbs the base classes because DeclaredOnly leaves out inherited fields, and stops
        // before those of Component itself.
        for (var type = from.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields)) field.SetValue(to, Remap(field.GetValue(from)));
        }
    }

    private object? Remap(object? value)
    {
        if (value is null) return null;
        if (copies.TryGetValue(value, out var known)) return known;
        var type = value.GetType();
        return value switch
        {
            CancellationTokenSource => new CancellationTokenSource(),
            Tween => null,
            Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Rebind)]),
            Array { Rank: 1 } array => CopyArray(array),
            IList list when Is(type, typeof(List<>)) => CopyList(list),
            IDictionary table when Is(type, typeof(Dictionary<,>)) => CopyTable(table),
            IEnumerable when Is(type, typeof(HashSet<>)) => Activator.CreateInstance(type, value),
            _ when IsClosure(type) || type.IsDefined(typeof(CopiedWithNodeAttribute)) => CopyObject(value),
            _ => value,
        };
    }

    private static bool Is(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    private static bool IsClosure(Type type) => type.IsClass && type.IsDefined(typeof(CompilerGeneratedAttribute));

    /// <summary>
    /// A static handler has no target and is kept, as is one whose target is shared. A lambda that
    /// captured a node of the tree gets a copied closure, and so acts on the node's copy.
    /// </summary>
    private Delegate Rebind(Delegate handler) => Remap(handler.Target) is { } target && target != handler.Target
        ? Delegate.CreateDelegate(handler.GetType(), target, handler.Method)
        : handler;

    private object CopyObject(object original)
    {
        // Recorded before its fields are filled, so that a reference back to it finds this copy
        // instead of recursing without end. No constructor runs.
        var copy = copies[original] = RuntimeHelpers.GetUninitializedObject(original.GetType());
        CopyFields(original, copy);
        return copy;
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)(copies[original] = original.Clone());
        if (original.GetType().GetElementType()!.IsValueType) return copy;
        for (var i = 0; i < copy.Length; i++) copy.SetValue(Remap(original.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList original)
    {
        var copy = (IList)(copies[original] = Activator.CreateInstance(original.GetType())!);
        foreach (var item in original) copy.Add(Remap(item));
        return copy;
    }

    private IDictionary CopyTable(IDictionary original)
    {
        var copy = (IDictionary)(copies[original] = Activator.CreateInstance(original.GetType())!);
        // Keys are remapped too, so a table keyed by nodes of the tree is keyed by their copies.
        foreach (DictionaryEntry entry in original) copy[Remap(entry.Key)!] = Remap(entry.Value);
        return copy;
    }
}
