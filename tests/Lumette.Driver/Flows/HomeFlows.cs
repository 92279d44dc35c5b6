using Lumette.Game.Room;

namespace Lumette.Testing;

/// <summary>Steps in the home.</summary>
public static class HomeFlows
{
    /// <summary>Waits until the home has built itself and the clouds have gone.</summary>
    public static Driver WaitForHome(this Driver game) =>
        game.WaitUntil(() => MenuController.instance is { IsReady: true }).WaitUntilGone("Clouds");

    /// <summary>Presses a button of the bottom bar, and lets the bar come to rest.</summary>
    public static Driver OpenTab(this Driver game, HomeTab tab) => game.Tap($"{tab}Tab").Wait(0.6f);

    /// <summary>With the task list open: buys a task, and waits for the option picker.</summary>
    public static Driver BuyTask(this Driver game, string item) =>
        game.Tap($"Task-{item}/BuyButton").WaitUntil(() => game.All("Option1").Any(option => option.CanBeTapped()));

    /// <summary>With the option picker open: keeps a free option, and waits until it stands in the room.</summary>
    public static Driver PlaceOption(this Driver game, int option = 1) =>
        game.Tap($"Option{option}").Tap("SaveButton").WaitUntil(() => UiInput.Enabled);
}
