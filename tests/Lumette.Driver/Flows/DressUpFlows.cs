using Lumette.Game.Core;
using Lumette.Game.Data;
using Lumette.Game.DressUp;
using Lumette.Game.Match;

namespace Lumette.Testing;

/// <summary>What a player does in a match, from the task popup to the submit button.</summary>
public static class DressUpFlows
{
    public const int BallTopic = 187;

    /// <summary>A topic whose tasks offer every tab.</summary>
    public const int EverydayTopic = 188;

    public static VyFashionModelController Model(this Driver game) => TopicController.instances!.modelController;

    /// <summary>Goes straight into a match, past the lobby, as far as its task popup.</summary>
    public static Driver JumpIntoMatch(this Driver game, int topicId = EverydayTopic)
    {
        game.WaitForScene(SceneNames.Menu).Wait(1.5f);
        Configs.RequireTopic = topicId;
        Configs.LoadScene(SceneNames.Game).Forget();
        return game.WaitFor("TaskInfo");
    }

    public static Driver CloseTask(this Driver game) => game.Tap("TaskInfo/StartButton").WaitUntilGone("TaskInfo");

    public static Driver OpenTab(this Driver game, string typeId)
    {
        var bar = TopicController.instances!.categoriesController;
        var types = bar.IsDressUpCategoriesController ? bar.dressUpTypes : bar.makeupTypes;
        game.WheelTo(bar.tabs, types.FindIndex(type => type.id == typeId)).Tap($"Tab{typeId}");
        return game.Frames(4).WaitUntil(() => game.Interstitial() is null).Wait(0.3f);
    }

    public static Driver SwitchMode(this Driver game, GameState mode) =>
        game.Tap(mode == GameState.Dress ? "DressButton" : "MakeUpButton").FinishSwitch();

    public static Driver FinishSwitch(this Driver game) =>
        game.WaitUntil(() => !TopicController.instances!.IsSwitching).Wait(0.3f);

    /// <summary>Scrolls to the open tab's first item of a kind, by default one that she owns.</summary>
    public static VyFashionThumb Thumb(this Driver game, Predicate<VyFashionItem>? wanted = null)
    {
        var bar = TopicController.instances!.categoriesController;
        var grid = bar.IsDressUpCategoriesController
            ? bar.dressItemThumbController.grid
            : bar.makeUpItemThumbController.grid;
        var index = bar.listVyFashionItems.FindIndex(wanted ?? (item => item.IsOwned || item.Price < 1));
        if (index < 0) throw game.Failure("The open tab has no such item.");
        game.WheelTo(grid, index).Wait(0.2f);
        return grid.CellAt(index)!;
    }

    /// <summary>Opens a tab and drags one of its items onto the model.</summary>
    public static VyFashionItem Wear(this Driver game, string typeId, Predicate<VyFashionItem>? wanted = null)
    {
        var thumb = game.OpenTab(typeId).Thumb(wanted);
        game.PickUp(thumb).MoveTo(new(375, 760)).Wait(0.1f).Release().Wait(0.5f);
        return thumb.item;
    }

    public static Driver PickUp(this Driver game, VyFashionThumb thumb)
    {
        var from = thumb.imgDragThumb.OnScreen();
        return game.Press(from).MoveTo(from + new Vector2(0, 40), 0.05f).Wait(0.3f);
    }

    /// <summary>Brings the tip of the tool in hand to a point of the drawing, from (0, 0) to (1, 1).</summary>
    public static Driver Stroke(this Driver game, float x, float y, float seconds = 0.25f)
    {
        var tools = DrawController.instance!;
        var wanted = tools.currentMask!.drawable.boxCollider2D.Bounds.At(new(x, y));
        var miss = Camera.Main.WorldToScreen(wanted) - Camera.Main.WorldToScreen(tools.pen.Tip);
        return game.MoveTo(Pointer.Position + miss, seconds).Wait(0.2f);
    }

    /// <summary>Colours in with the tool in hand until the make-up completes itself, and lets go.</summary>
    public static Driver ColourIn(this Driver game)
    {
        var drawing = DrawController.instance!.currentMask!;
        for (var stroke = 0; !drawing.isDrawFull; stroke++)
        {
            if (stroke > 8) throw game.Failure("The make-up did not complete.");
            game.Stroke(stroke % 2 == 0 ? 0.08f : 0.92f, 0.2f + 0.6f * stroke / 8);
        }

        return game.Release().Wait(0.4f);
    }

    public static VyFashionItem Paint(this Driver game, string typeId, Predicate<VyFashionItem>? wanted = null)
    {
        var thumb = game.OpenTab(typeId).Thumb(wanted);
        game.PickUp(thumb).ColourIn();
        return thumb.item;
    }

    /// <summary>The least that the judges accept: a dress and lipstick. It ends in the make-up close-up.</summary>
    public static Driver DressForTheJudges(this Driver game)
    {
        game.Wear(ItemTypes.Dress);
        game.SwitchMode(GameState.MakeUp).Paint(ItemTypes.Lips);
        return game;
    }

    public static Driver SubmitLook(this Driver game) => game.Tap("ReviewButton").Tap("SubmitButton");

    private static Driver WheelTo<TCell>(this Driver game, RecyclingGrid<TCell> list, int index)
        where TCell : class, IElement
    {
        for (var turns = 0; list.CellAt(index)?.OnScreen().X is not (> 55 and < 695); turns++)
        {
            if (turns > 60) throw game.Failure($"Cell {index} did not scroll into view.");
            game.Scroll(list.OnScreen(), list.OffsetOf(index).X <= list.Offset.X ? 2 : -2);
        }

        return game;
    }
}
