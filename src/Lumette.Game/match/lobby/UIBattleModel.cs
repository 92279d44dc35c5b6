/*
 * Runs the lobby from hidden cards to a started match. InitTopic deals the topics to the cards,
 * while ShowBattleMode plays the opening and starts RunSelectTopic, which waits on hasCards before
 * it goes on. The result is then picked, a rival searched for, and the light run round the cards,
 * until ShowFinalResult brings out the start and change buttons. StartClick needs a chosen topic;
 * it stores the choice in Configs and leaves HandOver to bring in the versus screen and release
 * the lobby.
 */
using Lumette.Game.Home;
using Lumette.Game.Monetization;
using Lumette.Game.Room;
using Lumette.Game.Tutorials;

namespace Lumette.Game.Match;

/// <summary>The lobby: it finds a rival, spins the roulette of topics and starts the match.</summary>
public sealed class UIBattleModel : DynamicLoading
{
    public const string LayoutKey = LayoutFolder + "IUBattleModelCanvas";
    public const float SearchY = 91;
    public const float RouletteY = 225;

    private const float OpenSeconds = 0.85f;
    private const float SlideSeconds = 0.35f;
    private const float StepSeconds = 0.1f;
    private const int FullLaps = 3;

    public Node newMatchCanvasGroup = null!;
    public Node topicBox = null!;
    public Node tfMain = null!;
    public Image imgUserAvatar = null!;
    public Label txtUserName = null!;
    public OpponentSearch search = null!;
    public Node btnStart = null!;
    public Node btnBack = null!;
    public PanelChangeTopic panelChangeTopic = null!;

    /// <summary>The lowest level at which the start button acts.</summary>
    public int orderNumber;

    private readonly List<TopicBattleItem> topicBattleItem = [];
    /// <summary>
    /// Positions among the cards, counted from 0, that PickResult avoids for a player without
    /// premium. They are compared with card indexes, not with topic ids.
    /// </summary>
    private List<int> listVipTopic = [];
    /// <summary>
    /// The first topicUnlock cards are the playable ones: the light runs round these alone, and
    /// change buttons appear on no others.
    /// </summary>
    private int topicUnlock;
    private bool hasCards;
    private bool startClick;

    public static UIBattleModel? instance => Singleton.Of<UIBattleModel>();

    public TopicBattleItem? finalTopicSelect { get; private set; }

    /// <summary>The roulette has stopped, and the cards answer taps.</summary>
    public bool finishRoll { get; private set; }

    /// <summary>Deals the cards, from these topic ids, while the lobby is still hidden.</summary>
    public async Task InitTopic(IEnumerable<string> topics)
    {
        var factorsRandom = await FactorTypesController.instances.GetShuffleFactor(
            topics, (unlocked, premium) => (topicUnlock, listVipTopic) = (unlocked, premium));
        var dealt = factorsRandom.values;

        // The count that was reported includes topics that are not offered in the player's region.
        topicUnlock = Math.Min(topicUnlock, dealt.Count(topic => topic.isUnLock));
        foreach (var (index, child) in topicBox.Children.Index())
        {
            var card = child.Get<TopicBattleItem>()!;
            topicBattleItem.Add(card);
            if (index < dealt.Count) await card.InitTopicItem(dealt[index]);

            // The state follows from the position alone, so the unlocked topics have to come first
            // in the deal. With 9 cards, 8 topics dealt and topicUnlock at 4, cards 0 to 3 are
            // unlocked, 4 to 7 locked, and card 8 has no topic.
            if (index >= dealt.Count) card.SetCommingSoon();
            else if (index < topicUnlock) card.SetUnLock();
            else card.SetLock();
        }

        search.LoadAvatars();
        // Set last, since RunSelectTopic goes on to pick a card as soon as it sees this.
        hasCards = true;
    }

    public void ShowBattleMode()
    {
        // A lobby already on show ignores the call, so a second roulette cannot start beside the
        // first.
        if (Node.Active) return;
        Node.Active = true;
        AdvanceTutorial();
        ShowBattle();
    }

    /// <summary>Makes another card the topic of the match.</summary>
    public void ChooseTopic(TopicBattleItem card)
    {
        // The old card is released before the new one is marked, so choosing the same card again
        // leaves it selected.
        finalTopicSelect?.SetUnSelect();
        finalTopicSelect = card;
        card.SetSelect();
        card.SetFinalResult();
    }

    public void StartClick()
    {
        if (finalTopicSelect is not { } topic) return;
        BackButtonController.instance?.isSelectTopicPanelOn = false;
        // Stored even when the level check below turns the tap away; the other settings change
        // only when the match really starts.
        Configs.EnglishTopicName = topic.enName;
        if (Configs.SaveLevel < orderNumber || startClick) return;

        startClick = true;
        Node.Interactable = false;
        AdvanceTutorial();
        SoundController.instance.StopBG();
        Configs.played_match++;
        Configs.RequireTopic = Numbers.Int(topic.id);
        MatchReports.Started();
        HandOver().Forget();
    }

    protected override void OnCreated() => Resident.KeepFirst(this);

    /// <summary>
    /// Paired with OnHidden, so that a hidden lobby does not answer a closed subscription and
    /// showing it again does not subscribe twice.
    /// </summary>
    protected override void OnShown() => IAPController.instances.onSubscriptionClosed += ApplyPremiumTopic;

    protected override void OnHidden() => IAPController.instances.onSubscriptionClosed -= ApplyPremiumTopic;

    private static void AdvanceTutorial()
    {
        if (!Configs.IsFinishTut) TutorialRunner.instance?.MapActionRunner();
    }

    private void ApplyPremiumTopic()
    {
        if (Configs.isPremium) panelChangeTopic.ApplyChange();
    }

    private void ShowBattle()
    {
        imgUserAvatar.Sprite = ResourceSpite.Avatar(UserInfo.avatar);
        txtUserName.Text = UserInfo.UserName;
        btnBack.Active = Configs.SaveLevel > 0;
        SoundController.PlayTap();
        search.PrepareFaces();
        Node.FadeTo(1, OpenSeconds);
        newMatchCanvasGroup.FadeTo(1, 1).Delayed(0.35f);
        tfMain.AnchoredMoveYTo(SearchY, OpenSeconds);
        topicBattleItem.FindAll(card => card.isInitData).ForEach(card => card.ReCheckLanguage());
        RunSelectTopic().Forget();
    }

    private async Task RunSelectTopic()
    {
        RoomController.instance?.ReleaseRoom();
        await Delay(0.5f);
        await Until(() => hasCards);
        // Picked before the search begins, so the spin only plays out a settled result.
        int result = PickResult();
        await search.Run();
        Pray.Log($"Result {result}");

        // The light that runs round the cards is switched off until then, so the lobby's own decoding passed it by.
        topicBattleItem.ForEach(card => card.frameChoosing.PicturesDecoded().Forget());

        await Delay(1);
        // These moves run beside the fade of the topic box. None lasts longer than that fade, so
        // awaiting it covers them all.
        _ = search.Node.FadeTo(0, SlideSeconds / 2);
        _ = tfMain.AnchoredMoveYTo(RouletteY, SlideSeconds);
        _ = tfMain.ScaleTo(1, SlideSeconds);
        await topicBox.FadeTo(1, SlideSeconds);
        await Delay(StepSeconds);
        await SpinTo(result);
        ShowFinalResult(result);
    }

    private int PickResult()
    {
        if (!Configs.IsFinishTut)
        {
            // FindIndex gives -1 when no card holds the tutorial's topic, and Max turns that into
            // the first card.
            return Math.Max(0, topicBattleItem.FindIndex(card => card.id == Configs.topic_tut_id));
        }

        List<int> barred = Configs.isPremium ? [] : listVipTopic;
        // The draw needs at least one allowed number. With 3 unlocked cards and positions 0, 1 and
        // 2 all barred there is none, so the first card is taken; with only 1 barred, the draw is
        // between 0 and 2.
        bool hasCandidate = Enumerable.Range(0, topicUnlock).Except(barred).Any();
        return hasCandidate ? TGlobal.GetRandomNumberInRange(0, topicUnlock - 1, barred) : 0;
    }

    private async Task SpinTo(int result)
    {
        using var ticking = new SoundLoop(Configs.str_sfx_random_topic_start);
        // With 5 unlocked cards and result 2 there are 3 * 5 + 2 = 17 steps. The last, step 16,
        // lights card 1, and ShowFinalResult then lights card 2 as the next in line. With no
        // unlocked cards and result 0 the loop is skipped, and with it the division by zero.
        for (int step = 0; step < FullLaps * topicUnlock + result; step++)
        {
            var card = topicBattleItem[step % topicUnlock];
            card.SetSelect();
            await Delay(StepSeconds);
            card.SetUnSelect();
        }
    }

    private void ShowFinalResult(int result)
    {
        finalTopicSelect = topicBattleItem[result];
        finalTopicSelect.SetSelect();

        // Decoded while the chosen card flashes, as the others then show their change buttons.
        foreach (var card in topicBattleItem.Take(topicUnlock)) card.btnChange.PicturesDecoded().Forget();
        // The buttons and finishRoll wait for this callback, so the match cannot be started from
        // the button while the chosen card still flashes.
        finalTopicSelect.SetFinalResult(finish: () =>
        {
            foreach (var card in topicBattleItem.Take(topicUnlock).Except([finalTopicSelect])) card.ShowButtonChange();
            btnStart.Active = true;
            btnStart.ScaleTo(1, 0.5f, Ease.OutBack);
            SoundController.instance.LoadAddressableSFX(Configs.str_sfx_random_topic_done);
            finishRoll = true;
            AdvanceTutorial();
        });
    }

    private async Task HandOver()
    {
        // The versus screen is loaded before the lobby is released, so that it is there to take
        // the lobby's place.
        await LoadResourceUI(BattleTransistion.LayoutName);
        await Delay(0.45f);
        TrackingEventController.instance.LogSimpleEvent("sp_BattleTransistionDone");
        RelaseInstane(Node);
    }
}
