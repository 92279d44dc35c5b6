/*
 * Shows the current task in a popup that MatchOpening first fills through InnitInfoTask and then
 * opens through ShowTaskInfo. The activity of main tells whether it is open, and isClick whether
 * it is closing. Close starts the shrinking animation, which clears both at its end so that the
 * popup can be opened again.
 */
using Lumette.Game.DressUp;
using Lumette.Game.Tutorials;
using static Lumette.Game.Tutorials.TutorialRunner.GameStateClick;

namespace Lumette.Game.Match;

/// <summary>The popup that tells the player what she is dressing for.</summary>
public sealed class PuInfo : DynamicLoading
{
    public Label txtLevel = null!;
    public Label txtTitle = null!;
    public Label txtDescription = null!;
    public Image imgCover = null!;
    public Node main = null!;
    public Node panel = null!;
    public Node mask = null!;
    public Button btnClose = null!;

    public VyTask? vyTask;

    /// <summary>It is closing.</summary>
    public bool isClick;

    public static PuInfo? instances => Singleton.Of<PuInfo>();

    public async Task InnitInfoTask(VyTask task)
    {
        vyTask = task;
        // SaveLevel counts from 0, so a saved 0 is shown as Lv.1.
        txtLevel.Text = "Lv." + Numbers.Text(Configs.SaveLevel + 1);
        txtTitle.Binding = () => LanguageLoader.instace.GetLocalizeString(task.name);
        txtDescription.Binding = () => LanguageLoader.instace.GetLocalizeString(task.description);
        imgCover.Sprite = await LoadSpriteAsync(task.cover);
        imgCover.SetNativeSize();
    }

    public void ShowTaskInfo()
    {
        // A call while the popup is open, or still shrinking, does nothing.
        if (main.Active) return;
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_popup_info);
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_popup_open);
        main.Active = true;
        mask.FadeTo(0.75f, 0.45f).Delayed(0.1f);
        panel.ScaleTo(1, 0.45f, Ease.OutBack);
    }

    public void Close()
    {
        // With a tutorial runner present, the popup closes only when its gameStateClick is
        // something other than None; without a runner it closes freely.
        if (isClick || TutorialRunner.instance is { gameStateClick: None }) return;
        TutorialSteps.Report(CloseTopicPopup);
        ExtraGuide.instance?.StartCountTimeShowTut();
        SoundController.PlayTap();
        Shrink().Forget();
    }

    protected override void OnCreated() => Resident.KeepFirst(this);

    private async Task Shrink()
    {
        // Set before the first await, so a second tap during the animation is ignored.
        isClick = true;
        panel.KillTweens();
        await panel.ScaleTo(0, 0.35f, Ease.InBack);
        mask.KillTweens();
        await mask.FadeTo(0, 0.2f);
        // Hidden only after the mask has faded, since main stays active through both animations.
        isClick = main.Active = false;
    }
}
