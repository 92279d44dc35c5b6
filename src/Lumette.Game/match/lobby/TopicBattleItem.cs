/*
 * Holds one topic of the lobby and lets its status decide what a tap does. InitTopicItem fills the
 * card from a Factor, and the methods that set the status also switch the nodes that display it.
 * AllClick then shows the level hint, opens the change panel or asks the lobby to choose this
 * card.
 */
namespace Lumette.Game.Match;

/// <summary>One topic card of the lobby.</summary>
public sealed class TopicBattleItem(UIBattleModel lobby) : DynamicLoading
{
    private const float ToolTipSeconds = 0.25f;
    private const float BounceSeconds = 0.35f;
    private const float FlashSeconds = 0.75f;

    public Node frameChoosing = null!;
    public Image imgTopic = null!;
    public Label txtTopicName = null!;
    public Node btnChange = null!;
    public Node lockTopic = null!;
    public Node selected = null!;
    public Node toolTip = null!;
    public Label txtToolTips = null!;
    public Node commingSoon = null!;
    public Node icnVip = null!;
    public Node iconArrow = null!;
    public Particles sparkles = null!;

    private int levelUnlock;
    private bool isShowToolTip;
    private VyLanguage languageBackup;

    public string id { get; private set; } = "";

    /// <summary>The English name, by which analytics know the topic.</summary>
    public string enName { get; private set; } = "";

    /// <summary>
    /// Starts as LOCK, the first value of the enum, until one of the methods below sets it.
    /// </summary>
    public BattleTopicSTT status { get; private set; }

    public bool isNeedVip { get; private set; }

    /// <summary>
    /// True only once the picture has loaded as well as the texts.
    /// </summary>
    public bool isInitData { get; private set; }

    public async Task InitTopicItem(Factor factor)
    {
        // Kept so that ReCheckLanguage can write the name again after the language has changed.
        languageBackup = factor.locale;
        id = factor.id;
        enName = factor.locale.en ?? "";
        icnVip.Active = isNeedVip = factor.vip == 1;
        levelUnlock = FactorTypesController.instances.GetLevelUnlock(factor);
        ReCheckLanguage();
        imgTopic.Sprite = await LoadSpriteAsync(factor.image);
        isInitData = true;
    }

    public void ReCheckLanguage() => txtTopicName.Text = LanguageLoader.instace.GetLocalizeString(languageBackup);

    public void SetLock()
    {
        status = BattleTopicSTT.LOCK;
        lockTopic.Active = true;
    }

    public void SetUnLock()
    {
        // A card that is still to come loses its lock here but keeps its status, and so still
        // ignores taps.
        if (status != BattleTopicSTT.COMMINGSOON) status = BattleTopicSTT.NORMAL;
        lockTopic.Active = false;
    }

    public void SetCommingSoon()
    {
        // A card that already has its topic keeps it.
        if (isInitData) return;
        status = BattleTopicSTT.COMMINGSOON;
        txtTopicName.Node.Active = imgTopic.Node.Active = icnVip.Active = lockTopic.Active = false;
        commingSoon.Active = true;
    }

    public void SetSelect()
    {
        status = BattleTopicSTT.SELECTED;
        frameChoosing.Active = true;
    }

    public void SetUnSelect()
    {
        status = BattleTopicSTT.NORMAL;
        frameChoosing.Active = false;
    }

    public void ShowButtonChange()
    {
        status = BattleTopicSTT.WATCHAD;
        txtTopicName.Node.Active = false;
        btnChange.Active = true;
    }

    /// <summary>
    /// Leaves the status as it is. A card still at WATCHAD would go on opening the panel when
    /// tapped, so another status has to be set separately.
    /// </summary>
    public void HideButtonChange()
    {
        txtTopicName.Node.Active = true;
        btnChange.Active = false;
    }

    /// <summary>Marks the card as the topic of the match; <c>finish</c> runs when its flash has faded.</summary>
    public void SetFinalResult(Action? finish = null)
    {
        status = BattleTopicSTT.SELECTED;
        // The arrow's tweens loop without end and may still run from an earlier call, so they are
        // stopped and the start pose is restored first.
        iconArrow.KillTweens();
        iconArrow.At(0, 39).Scaled(1).Active = true;
        iconArrow.AnchoredMoveYTo(45, BounceSeconds).Loop(yoyo: true);
        iconArrow.ScaleTo(1.1f, BounceSeconds).Loop(yoyo: true);

        selected.KillTweens();
        selected.Scaled(1).Faded(1).Active = true;
        selected.ScaleTo(1.75f, FlashSeconds);
        selected.FadeTo(0, FlashSeconds).Then(() => selected.Active = false).Then(finish);
        sparkles.Play();
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_reach_new_city);
    }

    public void AllClick()
    {
        if (!lobby.finishRoll) return;
        // SELECTED and COMMINGSOON have no case and ignore the tap, as does a locked card whose
        // hint is already out.
        switch (status)
        {
            case BattleTopicSTT.LOCK when !isShowToolTip: ShowToolTip(); break;
            case BattleTopicSTT.WATCHAD: ChangeClick(); break;
            case BattleTopicSTT.NORMAL: lobby.ChooseTopic(this); break;
        }
    }

    public void ChangeClick()
    {
        if (!Configs.IsFinishTut) return;
        lobby.panelChangeTopic.Show(this);
        SoundController.PlayTap();
    }

    public void ShowToolTip()
    {
        if (!Configs.IsFinishTut) return;
        isShowToolTip = true;
        txtToolTips.Text = Strings.Battle.TxtReachXxxUnlockTopic.With(Numbers.Text(levelUnlock));
        toolTip.KillTweens();
        toolTip.ScaleTo(1, ToolTipSeconds);
    }

    public void HideToolTips()
    {
        toolTip.KillTweens();
        // The flag falls only after the shrinking, so that the press which dismisses the hint does
        // not bring it straight back through AllClick.
        toolTip.ScaleTo(0, ToolTipSeconds).Then(() => isShowToolTip = false);
    }

    protected override void OnFrame()
    {
        if (isShowToolTip && Pointer.Pressed) HideToolTips();
    }
}
