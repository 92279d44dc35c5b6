/*
 * Shows one day and carries out its claim. InitDay fills the tile from its record and caches a
 * status, on which ClickThis acts: today's day is claimed at once, the next one after an advert,
 * and a pending one only brings a notice. RewardThisDay marks the day and grants the present, then
 * TickOff plays the cover and tick, opens the popup and has the panel refresh the tiles. Coins and
 * lives wait in Owed until the popup hands them over.
 */
using Lumette.Game.Match;
using Lumette.Game.Monetization;
using static Lumette.Game.Core.TGlobal;

namespace Lumette.Game.Home;

/// <summary>One day of the check-in.</summary>
public sealed class DailyRewardElement(DailyRewardController panel) : DynamicLoading
{
    /// <summary>The scale at which the last day's cover comes to rest.</summary>
    public const float StampScale = 1.6f;

    public Image imgItem = null!;
    public Node imgCoin = null!;
    public Node imgLive = null!;
    public Label txtAmount = null!;
    public Label txtDay = null!;

    /// <summary>The cover of a claimed day.</summary>
    public Image rewarded = null!;

    public Node tick = null!;
    public Node currentDay = null!;
    public Node adIcon = null!;

    /// <summary>Only the last day has one, which plays while it can be claimed.</summary>
    public Animator? animation;

    public int day;
    public string type = "";
    public int quantity;
    public VyFashionItem item = new();
    public DailyRewardDayStatus dailyRewardDayStatus;

    /// <summary>The coins or the seconds of unlimited lives that a claim has yet to pay.</summary>
    public Due? Owed { get; private set; }

    public bool isRewarded => CheckIn.IsClaimed(day);

    public void InitDay(ElementDailyCheckin record)
    {
        // Compared before day is overwritten. The field starts at 0, so a first record with
        // another id draws the prize, while the refresh after a claim leaves the picture alone.
        bool isNew = day != record.id;
        (day, type, quantity) = (record.id, record.type, record.quantity);
        if (isNew) ShowPrize(record.item_id);

        // With days 1 and 2 claimed and the gate open, day 3 is CurrentDay. Once it is claimed and
        // the gate closed, three days count and day 4 becomes NextDay, to be had for an advert.
        dailyRewardDayStatus = CheckIn.StatusOf(day, panel.dayReceived);
        tick.Active = rewarded.Node.Active = isRewarded;
        currentDay.Active = dailyRewardDayStatus is DailyRewardDayStatus.CurrentDay or DailyRewardDayStatus.NextDay;
        adIcon.Active = dailyRewardDayStatus == DailyRewardDayStatus.NextDay;
        animation?.Enabled = currentDay.Active;
        if (dailyRewardDayStatus == DailyRewardDayStatus.CurrentDay) panel.ShowHand(Node);
    }

    public void ClickThis()
    {
        switch (dailyRewardDayStatus)
        {
            case DailyRewardDayStatus.NextDay:
                IronSourceController.instance.ShowReward(
                    new() { placementReward = RewardAdsPlacement.daily_reward }, RewardThisDay);
                break;
            case DailyRewardDayStatus.CurrentDay:
                panel.HideHand();
                // Closes today's gate before the panel refreshes. Left open, it would make day 4
                // in that example a second free CurrentDay on the same date.
                DailyRewardController.SetIsReward();
                RewardThisDay();
                break;
            case DailyRewardDayStatus.Pending when day > 0:
                panel.ShowNotice(day);
                break;
        }
    }

    private void ShowPrize(string itemId)
    {
        txtDay.Binding = () => Strings.LV.DayX.With(Numbers.Text(day));
        imgCoin.Active = type == RewardTypes.Coins;
        imgLive.Active = type == RewardTypes.UnlimitedLives;
        imgItem.Node.Active = type == RewardTypes.WardrobeItem;
        // Reads the flags set just above: a quantity of 30 shows as "30" for coins and "30m" for
        // lives, and a wardrobe item shows no amount.
        txtAmount.Text = imgItem.Node.Active ? "" : Numbers.Text(quantity) + (imgLive.Active ? "m" : "");
        if (itemId != "") ShowItem(itemId).Forget();
    }

    private async Task ShowItem(string itemId)
    {
        var found = DataController.instance.wardrobe.screens
            .SelectMany(spread => spread.left.Concat(spread.right))
            .FirstOrDefault(entry => entry.info.id == itemId);
        // An unknown id keeps the item held so far. The gift icon then takes the picture's place,
        // as it does when the thumb loads as null.
        item = found?.info ?? item;
        if (found is null) Log.Warning($"Day {day} of the check-in gives item {itemId}, which the wardrobe lacks.");
        imgItem.Sprite = (found is null ? null : await LoadSpriteAsync(item.thumb_bottom)) ?? Art.Ui.IconGift;
    }

    // The day and its present are stored in one frame, so quitting can neither undo nor repeat either.
    private void RewardThisDay()
    {
        // A day pays once: a repeated callback for a marked day ends here.
        if (isRewarded) return;
        CheckIn.MarkClaimed(day);
        // ClickThis has no case for Rewarded, so further taps do nothing even before the refresh.
        dailyRewardDayStatus = DailyRewardDayStatus.Rewarded;
        switch (type)
        {
            case RewardTypes.Coins:
                Owed = new Due(this, Good.Coins, quantity);
                TrackingEventController.instance.TrackEvent_Economy(new TrackEconomyEvent(
                    TrackEconomyEvent.EconomyType.source, TrackEconomyEvent.Type.coin, EconomyPlacement.daily_reward,
                    quantity));
                break;
            case RewardTypes.UnlimitedLives:
                // The record counts lives in minutes and the debt in seconds: 30 becomes 1800.
                Owed = new Due(this, Good.UnlimitedSeconds, quantity * 60);
                break;
            case RewardTypes.WardrobeItem when item.id != "":
                item.isUnlock = true;
                break;
        }

        // The tile may be gone when an advert ends. The claim is marked by then, and only the
        // animation and popup are skipped.
        if (!IsDestroyed) TickOff().Forget();
    }

    private async Task TickOff()
    {
        panel.maskAll.Active = rewarded.Node.Active = true;
        adIcon.Active = false;
        if (animation is null)
        {
            rewarded.Fill = 0;
            await rewarded.FillTo(1, 0.5f);
        }
        else
        {
            animation.Enabled = false;
            await rewarded.Scaled(2.2f).ScaleTo(StampScale, 0.5f);
        }

        (currentDay.Active, tick.Active) = (false, true);
        SoundController.instance.LoadAddressableSFX(Configs.sfx_tick_done_task);
        await tick.Scaled(2).ScaleTo(1, 0.25f, Ease.OutBounce);
        // Opened before the refresh, so the popup takes its picture and amount from the tile while
        // the other days update behind it.
        panel.ShowPopupReward(this);
        await panel.InitData();
    }
}
