/*
 * Takes one task from offer to tick. OnBuy checks the price and starts Buy, which stores the
 * purchase, flies the payment to the button and hands over to ShowOption. The row stays in the
 * list until it is shown again; OnShown then finds the task bought and runs BuySucces, which
 * stores the completion, removes the row and offers any gift reached. Both paths switch the input
 * off early and leave it to a later step, sometimes in another class, to switch it on again.
 */
using Lumette.Game.Home;
using Lumette.Game.Monetization;

namespace Lumette.Game.Room;

/// <summary>A row of the task list. It sells its task, and ticks it off when it is next shown.</summary>
public sealed class TaskModel : DynamicLoading
{
    public const string ICON_PATH = "Assets/Resources_moved/Decor/TaskIcon/";

    public TaskData data = null!;

    // Set by the layout.
    public Image icon = null!;
    public Label description = null!;
    public Button buyButton = null!;
    public Image currencyIcon = null!;
    public Label buyValue = null!;
    public Node tick = null!;
    public Particles currencySpark = null!;
    public Image minusImge = null!;
    public Label txtMinusPrice = null!;

    private static RoomTaskController Tasks => RoomTaskController.instance!;

    private static MenuController Menu => MenuController.instance!;

    private static MenuCameraController Input => MenuCameraController.instance!;

    private bool CostsStars => data.price_unit == RewardTypes.Stars;

    private bool IsBought => Tasks.taskBoughtIds.Contains(data.id);

    public async Task Init(TaskData task)
    {
        data = task;
        Node.Name = $"Task-{task.name}";
        ChangeDescription();
        buyValue.Text = Numbers.Text(task.price);
        txtMinusPrice.Text = "-" + buyValue.Text;
        // With a unit other than stars or coins, the sprites already set stay.
        if (CurrencySprite() is { } sprite) currencyIcon.Sprite = minusImge.Sprite = sprite;
        icon.Sprite = await ContentImages.OrNull(LoadSpriteByteAsync(ICON_PATH + task.icon));
        _ = Node.FadeTo(1, 0.25f);
        await Delay(0.5f);
        buyButton.Interactable = true;
    }

    public void ChangeDescription() =>
        description.Binding = () => LanguageLoader.instace.GetLocalizeString(data.description);

    public void OnBuy()
    {
        // A unit that CanAfford does not know falls through all three branches, so the tap does
        // nothing.
        if (RoomTaskController.CanAfford(data)) Buy().Forget();
        else if (CostsStars) Menu.ShowPuNotEnoughStar();
        else if (data.price_unit == RewardTypes.Coins) HeaderUIManager.instance?.ShowNotEnoughCoinPopup();
    }

    public async Task BuySucces()
    {
        // The button is switched off below, so a second run for the same row ends here.
        if (!buyButton.Node.IsShown) return;

        Input.DisableInput();
        // Stored before the tick plays, so quitting during it does not leave the task uncompleted.
        Tasks.SaveTaskCompleted(data.id);
        // Taken before the animations, as this is the count that a gift's index is matched against
        // when they are over.
        int completed = Tasks.taskCompletedIds.Count;
        await buyButton.ScaleTo(0, 0.3f, Ease.InBack);
        SoundController.instance.LoadAddressableSFX(Configs.sfx_tick_done_task);
        buyButton.Node.Active = false;
        tick.Scaled(0).Active = true;
        currencySpark.Play();
        await tick.ScaleTo(1, 0.3f, Ease.OutBack);
        await Node.FadeTo(0, 0.25f);
        await Node.SizeTo(Node.Size with { Y = 0 }, 0.2f);
        Tasks.popupTaskPanel.ChangeProgress(0.5f, () =>
        {
            Tasks.RemoveTaskModel(this);
            Tasks.popupTaskPanel.InitSubGift();
            var reached = Tasks.roomTask.reward_mocks.Find(gift => gift.index == completed);
            // A gift popup takes over with the input still off, and enables it itself once its
            // claim button is there.
            if (reached is null) Input.EnableInput();
            else Tasks.OfferGift(reached).Forget();
        });
    }

    /// <summary>
    /// The fade ends together with the rise: 0.4 + 0.3 = 0.7 seconds.
    /// </summary>
    public void ShowEffectMinus()
    {
        var mark = minusImge.Node;
        mark.Faded(1).Active = true;
        mark.AnchoredMoveYTo(mark.AnchoredPosition.Y + 50, 0.7f);
        mark.FadeTo(0, 0.3f).Delayed(0.4f);
    }

    protected override void OnShown()
    {
        minusImge.Node.Active = false;
        var arrival = Node.Scaled(0.8f).ScaleTo(1, 0.4f, Ease.OutBack);
        if (!IsBought) return;

        // Decided as it is shown, and with the input off at once: a task bought while its row is still arriving
        // would otherwise be ticked off before the player has chosen how it looks.
        Input.DisableInput();
        arrival.Then(() => BuySucces().Forget());
    }

    private Sprite? CurrencySprite() => data.price_unit switch
    {
        RewardTypes.Stars => Art.Ui.IconStar,
        RewardTypes.Coins => Art.Ui.IconCoin,
        _ => null,
    };

    private async Task Buy()
    {
        var room = DecorController.instance!.CurrentRoomData;
        // Throws when the room has no such item, before anything has been stored or locked.
        var item = room.items.First(item => item.id == data.item_id);
        var currency = CostsStars ? TrackEconomyEvent.Type.star : TrackEconomyEvent.Type.coin;
        Input.DisableInput();
        TrackingEventController.instance.TrackEvent_Economy(
            new(TrackEconomyEvent.EconomyType.sink, currency, EconomyPlacement.buy_decore, data.price));
        buyButton.Interactable = false;

        // Stored before the flight, so that quitting cannot take the price without the item.
        Tasks.SaveTaskBought(data.id);
        // The first look stands until the player picks another, so a bought item has one even if
        // she quits now. The item needs at least one option.
        Prefs.SetInt(ItemDecorModel.ChoiceKey(room.id, data.id), item.options[0].id);
        Tasks.currentTask = this;

        await (CostsStars ? PayStars() : PayCoins());
        ShowEffectMinus();
        currencySpark.Play();
        await buyButton.ScaleTo(0, 0.3f);
        await Delay(CostsStars ? 0.2f : 0.3f);
        // Started here and awaited last, so that the dot is refreshed without waiting for the
        // options.
        var picking = Tasks.ShowOption(item);
        Tasks.CheckNotice();
        await picking;
    }

    private async Task PayStars()
    {
        var flight = Menu.flyingStar;
        (flight.start, flight.target) = (HeaderUIManager.instance?.star_tf, currencyIcon.Node);
        flight.ResetPosition();
        await flight.FlyToTarget(null, -data.price, HeaderUIManager.Stars);
        SoundController.instance.LoadAddressableSFX(Configs.sfx_star_to_button_fly_task);
    }

    private Task PayCoins()
    {
        var flight = Menu.flyingCoin;
        int owed = data.price;
        (flight.coin, flight.target) = (HeaderUIManager.instance?.coin_tf, currencyIcon.Node);
        flight.ResetPosition();
        return flight.FlyToTarget(null, -data.price, share =>
        {
            // The shares count down: with a price of 300, a share of -100 shows 200. The floor of
            // 0 keeps the label from going negative.
            buyValue.Text = Numbers.Text(owed = Math.Max(0, owed + share));
            buyButton.Node.Pulse(1.1f, 0.075f, 0.025f);
        });
    }
}
