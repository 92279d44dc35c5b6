/*
 * Runs the judging show as one awaited sequence, started by ShowFinalBattle. The player's model
 * steps aside, a copy of it is dressed as the rival behind the waiting panel, and both are
 * presented and scored side by side. Decide then reads the scores back from the screen, records
 * the outcome and moves the models, and ShowEndGame opens the result panel. The steps share
 * playerScore and isWin, so their order matters: the player's total must exist before the rival's
 * is settled, and isWin before the result panel is prepared.
 */
using Lumette.Game.DressUp;
using Lumette.Game.Home;
using Lumette.Game.Monetization;

namespace Lumette.Game.Match;

/// <summary>The judging show: it dresses the rival, scores both looks and brings the winner forward.</summary>
public sealed class EndGameController : DynamicLoading
{
    /// <summary>
    /// Shared by the shrinking and the sideways move, because MoveMainModel awaits only the move
    /// and relies on both ending together.
    /// </summary>
    private const float StepAsideSeconds = 0.35f;
    private const float VerdictSeconds = 0.45f;
    /// <summary>
    /// Used as it is for a losing rival on the right, and negated for a losing player on the left.
    /// </summary>
    private const float LoserX = 2.5f;

    /// <summary>Carries both models during the show.</summary>
    public Node modelParentTransform = null!;
    public StageLights lights = null!;

    /// <summary>
    /// Written by the player's scoring and read by the rival's, to avoid a draw.
    /// </summary>
    private int playerScore;
    private bool isSubmit;

    public static EndGameController? instance => Singleton.Of<EndGameController>();

    /// <summary>
    /// Holds its default, false, until Decide has run.
    /// </summary>
    public bool isWin { get; private set; }

    private static TopicController Match => TopicController.instances!;

    private static UiGameController Ui => UiGameController.instane!;

    /// <summary>Where a model stands for the scoring: the player's on the left, the rival on the right.</summary>
    public static float GetModelPosition(VyFashionModelController model, bool isMainModel) => model.modelType switch
    {
        ModelType.Bridesmaid => isMainModel ? -1.34f : 2.08f,
        ModelType.Groom => isMainModel ? -1.59f : 1.76f,
        ModelType.Mom => isMainModel ? -1.43f : 1.94f,
        _ => isMainModel ? -1.45f : 1.92f,
    };

    /// <summary>Runs the show, once, up to the opening of the result panel.</summary>
    public async Task ShowFinalBattle(VyFashionModelController player)
    {
        // The flag is set before the first await and is not cleared again, so a second call
        // returns at once, even while the first is still running.
        if (isSubmit) return;
        isSubmit = true;
        TrackingEventController.instance.LogSimpleEvent("sp_start_ShowFinalBattle");
        AdjustManager.instance.Push_items_submitted(Configs.EnglishTopicName, Match.GetTypeAndIdItem());

        modelParentTransform.LocalPosition = new(0, 0.8f, 0);
        player.SetDefaultModel(isPlayer: true);
        player.infoUI.ShowInfo(UserInfo.UserName, UserInfo.avatar).Forget();
        player.FadeToHiddenModel(0).Forget();
        // Started before the model moves, so that the panel can be built during those 0.35
        // seconds.
        Ui.PrepareWaitOpponent();
        await MoveMainModel(player);

        // The copy waits far off the stage while it is dressed; Present brings it into place.
        var rival = player.Node.Copy().Named("RivalModel").At(1000, 1000).Get<VyFashionModelController>()!;
        modelParentTransform.Add(rival);
        // Goes on when the slowest of the three is done. Arguments run in order, so in the first
        // match ShowPanelWaitOpponent has already set forceWin and returned, and dressing the
        // rival alone sets the pace. Later the countdown takes at least 3.1 seconds.
        await Task.WhenAll(Ui.ShowPanelWaitOpponent(), BotDressUp(rival, isUserAbsoluteWin()), NextFrame());

        await Present(player, rival);
        // The player's call comes first and stores playerScore before it reaches an await, so the
        // rival's call finds it ready.
        await Task.WhenAll(StartScoringModel(player, isPlayer: true), StartScoringModel(rival, isPlayer: false));
        await Delay(1.5f);
        Decide(player, rival);
        await Delay(0.5f);
        await ShowEndGame(winner: isWin ? player : rival);
        TrackingEventController.instance.LogSimpleEvent("sp_end_ShowFinalBattle");
    }

    /// <summary>Whether the rival is to be dressed to lose. The scores alone decide who wins.</summary>
    public static bool isUserAbsoluteWin() => WinChance.Roll(Match.groupTask);

    /// <summary>
    /// A rival meant to lose is chosen from the model and topic alone; a competing one also takes
    /// account of the task, whether the player wears a dress set, and the group's random factor.
    /// </summary>
    public static RivalCostume GetRandomCostume(bool setUserWin) => setUserWin
        ? RivalCostume.ToLose(Match.modelController, Match.currentTopic)
        : RivalCostume.ToCompete(
            Match.currentTask, Match.currentTopic,
            Match.modelController.CheckModelHasDressSet(), Match.groupTask.randomFactor);

    protected override void OnCreated() => Singleton.Claim(this);

    private async Task MoveMainModel(VyFashionModelController player)
    {
        _ = modelParentTransform.ScaleTo(0.55f, StepAsideSeconds);
        await player.LocalMoveXTo(GetModelPosition(player, isMainModel: true), StepAsideSeconds);
    }

    private async Task BotDressUp(VyFashionModelController rival, bool setUserWin)
    {
        var costume = GetRandomCostume(setUserWin);
        rival.shadow?.SetShadow(rival);
        await NextFrame();
        await rival.EquipItems(costume.Items, isBot: true);
        // Emptying comes after equipping, so a type that is in both lists ends up empty.
        foreach (var slot in rival.vyFashionTypes.FindAll(slot => costume.unEquipFashionType.Contains(slot.vyType.id)))
        {
            await slot.UnEquipVYFashionItem();
        }

        rival.SetDefaultModel(isPlayer: false);
    }

    private async Task Present(VyFashionModelController player, VyFashionModelController rival)
    {
        lights.PicturesDecoded().Forget();
        await BgTopicController.instances!.ShowBlackMask();
        await Delay(0.2f);
        // Hidden before it is moved in from its waiting place, so that it appears only with the
        // fade that both models start together below.
        rival.FadeToHiddenModel(0).Forget();
        rival.Node.LocalPosition = new(GetModelPosition(rival, isMainModel: false), 0, 0);
        RivalInfo.avatar = Numbers.Text(Chance.Range(1, ResourceSpite.AvatarCount + 1));
        rival.infoUI.DressAsRival();
        rival.infoUI.ShowInfo(RivalInfo.RivalName, RivalInfo.avatar).Forget();
        player.ShowFadeModel();
        rival.ShowFadeModel();
        lights.ShineOn(player.shadow!.shadow.Node, rival.shadow!.shadow.Node);

        await Delay(0.5f);
        await player.infoUI.ShowScoreBox();
        await rival.infoUI.ShowScoreBox();
        // Prepared only now that both models wear their final outfits, and ahead of the pause,
        // which leaves time before Run needs it.
        ScoringReplay.Prepare(player);
        ScoringReplay.Prepare(rival);
        await Delay(0.55f);
    }

    private async Task StartScoringModel(VyFashionModelController model, bool isPlayer)
    {
        if (!isPlayer) await Delay(0.35f);
        int total = Match.GetModelScore(model);
        var sound = SoundController.instance;
        if (isPlayer)
        {
            playerScore = total;
            Configs.HighestScore = Math.Max(Configs.HighestScore, total);
            sound.LoadAddressableSFXLoop(Configs.str_sfx_score_running);
        }
        else if (total == playerScore || Ui.forceWin)
        {
            // Keeps the rival one point behind on a draw, and whatever it scored when the win is
            // forced. With 80 for the player, a rival's 80 becomes 79; under forceWin a 95 or a 40
            // becomes 79 as well.
            total = playerScore - 1;
        }

        await new ScoringReplay(model, total).Run();
        sound.StopAndUnload(sound.sFXLoopAudioSource);
    }

    private void Decide(VyFashionModelController player, VyFashionModelController rival)
    {
        // The verdict rests on the numbers the boxes show, so both replays must have finished
        // counting before this is called.
        UserInfo.Score = player.infoUI.GetScoreFromText();
        RivalInfo.Score = rival.infoUI.GetScoreFromText();
        player.infoUI.HideScoreBox().Forget();
        rival.infoUI.HideScoreBox().Forget();

        isWin = UserInfo.Score >= RivalInfo.Score;
        if (isWin)
        {
            WinChance.NoteWin(Match.groupTask);
            Configs.won_match++;
            BringForward(winner: player, loser: rival, LoserX, retreatSeconds: VerdictSeconds);
        }
        else
        {
            // Only a defeat costs energy.
            EnergyController.instance.DecreaseEnergy(1);
            WinChance.NoteLoss(Match.groupTask);
            BringForward(winner: rival, loser: player, -LoserX, retreatSeconds: 0.34f);
        }
    }

    /// <summary>
    /// Moves both models at once without waiting. The winner goes to its centre, in front and
    /// enlarged to 1.1; the loser slides further out on its own side, from about 1.92 to 2.5 for a
    /// rival, and shrinks to 0.85.
    /// </summary>
    private void BringForward(
        VyFashionModelController winner, VyFashionModelController loser, float loserX, float retreatSeconds)
    {
        winner.SetSortingGroup(1);
        winner.LocalMoveXTo(winner.centerPos.X, VerdictSeconds, Ease.Linear);
        winner.ScaleTo(1.1f, VerdictSeconds, Ease.Linear);
        loser.SetSortingGroup(0);
        loser.LocalMoveXTo(loserX, VerdictSeconds, Ease.Linear);
        loser.ScaleTo(0.85f, retreatSeconds, Ease.Linear);
        loser.infoUI.infoBox.FadeTo(0, retreatSeconds);
        winner.infoUI.ShowWinner();
        lights.Celebrate(winner.shadow!.shadow.Node);
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_start_show_off);
    }

    private async Task ShowEndGame(VyFashionModelController winner)
    {
        BgTopicController.instances!.HideBlackMask().Forget();
        // Built during the 1.5 seconds in which the verdict stands. If that is too short, opening
        // the panel waits for the build to finish.
        Ui.PrepareFinalResult(isWin);
        await Delay(1.5f);
        lights.SwitchOff();
        // Not awaited, so the winner's cards fade while the result panel is already opening.
        _ = winner.infoUI.cards.FadeTo(0, 0.25f).Then(winner.infoUI.HideWinner);
        Ui.ShowFinalResult(isWin);
    }
}
