using System.Text.RegularExpressions;
using Lumette.Game.Core;
using Lumette.Game.Core.UI;

namespace Lumette.Testing;

/// <summary>Something that would answer the pointer, and where.</summary>
public sealed record Control(string Name, Vector2 Point, bool CanBeDragged, bool Leaves);

/// <summary>Finds all that a player could use right now.</summary>
public static partial class Controls
{
    public static List<Control> InReach(Driver game) =>
    [
        .. from root in game.App.Stage.Roots
           from node in root.Subtree(includeInactive: false)
           let touched = Has<ITouchHandler>(node) && node.Get<Collider>() is { IsShown: true }
           let dragged = touched || Has<IDragHandler>(node)
           where dragged || Has<IClickHandler>(node) || Has<IPressHandler>(node)
           where node.CanBeTapped() && !(touched && Configs.IsBockInput) && !IsBanner(node)
           let leaves = node.Get<KqButton>() is { IsBackButton: true } || LeavingName().IsMatch(node.Name)
           select new Control($"{node.Parent?.Name}/{node.Name}", node.OnScreen(), dragged, leaves),
    ];

    [GeneratedRegex("Close|Back|Leave|Cancel|Exit|Quit")]
    private static partial Regex LeavingName();

    private static bool Has<T>(Node node) => node.Components.Any(component => component is T && component.IsShown);

    // It is there whatever state the game is in, so it would hide a dead end.
    private static bool IsBanner(Node node) => node.Path.Contains("BannerAd");
}
