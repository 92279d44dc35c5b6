using Lumette.Game.Home;
using Lumette.Game.Monetization;
using Lumette.Game.Room;
using static Lumette.Game.Monetization.TrackOtherMetricsEvent;

namespace Lumette.Game.Tutorials;

/// <summary>
/// Shows a new player her messy first room and has her clean it, then, after her first match, guides her first
/// decoration up to putting the girl to bed. Those later hints each run once, in whatever order their screens
/// come, and are remembered under their names.
/// </summary>
public sealed partial class TutorialDecor : DynamicLoading
{
    public const string LayoutKey = LayoutFolder + "TutorialDecor";
    public const string FirstDecorationKey = "SAVE_DECOR_ITEM_1_2";

    private const float TypingSeconds = 0.02f;
    private const float BubbleSeconds = 0.35f;
    private const float WingsX = -8.59f;

    /// <summary>The dialogue of the introduction.</summary>
    public enum TutDecorState
    {
        Hello,
        FinishIntro,
        ClickDecor,
    }

    /// <summary>The hints that run once each, in whatever order the player reaches them.</summary>
    public enum TutDecorFlexing
    {
        ShowHandTask,
        ShowHandClickUserStar,
        ShowHandClickToOption,
        ShowHandSaveOption,
        ShowTutDragModelSleep,
        DragingModel,
        DragingModelFinish,
    }

    public Canvas canvas = null!;
    public Node mskAll = null!;
    public Image mskBtnDecor = null!;
    public Node view = null!;

    /// <summary>The space of the drag to bed, moved to the girl when it is shown.</summary>
    public Node sleepSpace = null!;

    public TutorialHand hand = null!;
    public Node handTakeModel = null!;
    public Node bubbleChat = null!;

    /// <summary>The bubble's picture, which grows under the words while its buttons are shown.</summary>
    public Image chatFrame = null!;
    public Label txtChat = null!;
    public Node btnNextChat = null!;
    public Node btnCleanIt = null!;
    public Particles dush = null!;

    public TutDecorState tutDecorState;

    /// <summary>After the first match, when any tap puts the hint away.</summary>
    public bool isRunTutFlexing;

    /// <summary>The hand sweeps over the decoration's options.</summary>
    public bool isAnimSelectOption;

    private string content_hello = "", content = "", content1 = "", finalContent = "";

    public static TutorialDecor? instance => Singleton.Of<TutorialDecor>();

    private static MenuController Menu => MenuController.instance!;

    /// <summary>The next line of the dialogue, from the bubble's buttons.</summary>
    public void ClickTut() => Talk().Forget();

    /// <summary>A tap on the bubble itself, which in the introduction lets the player on once it has said all.</summary>
    public void BubbleClick()
    {
        if (!isRunTutFlexing && tutDecorState == TutDecorState.ClickDecor && !mskAll.Active) ClickTut();
    }

    /// <summary>Runs a hint, unless it has run before.</summary>
    public void CheckTutDecorFlex(TutDecorFlexing step)
    {
        if (Prefs.Has(step.ToString())) return;
        Prefs.SetInt(step.ToString(), 1);
        Hint(step).Forget();
    }

    /// <summary>Ends the tutorial and gives the room back to the player.</summary>
    public async Task FreeGame()
    {
        Configs.IsBockInput = false;
        mskAll.Active = false;
        Menu.ShowBottomBar();
        Menu.ShowUIButton();
        await Delay(1);
        Node.Destroy();
        MenuCameraController.instance?.EnableRoomDrag();
    }

    protected override void OnCreated()
    {
        if (!Singleton.Claim(this)) Node.Destroy();
    }

    protected override void OnFirstFrame()
    {
        content_hello = Line("introduction_1");
        content = Line("introduction_2");
        content1 = Line("introduction_4");
        finalContent = Line("introduction_3");
        txtChat.Text = "";
        Configs.IsBockInput = true;
        mskBtnDecor.AlphaHitThreshold = 0.2f;

        if (!Configs.IsFinishTut)
        {
            MenuCameraController.instance?.DisableRoomDrag();
            isRunTutFlexing = false;
            RunTut().Forget();
        }
        else if (Prefs.Has(FirstDecorationKey))
        {
            Pray.Log("da co giuwong");
            Configs.IsFinishDecorTuto = true;
            FreeGame().Forget();
        }
        else
        {
            handTakeModel.Active = false;
            isRunTutFlexing = true;
            if (!Prefs.Has(nameof(TutDecorFlexing.ShowHandTask)))
            {
                Prefs.SetInt(nameof(TutDecorFlexing.ShowHandTask), 1);
                RunTutWhenFinishTutGame().Forget();
            }
            else
            {
                // Back after a restart, with no hint to give for now: the room is not to stay frozen.
                Configs.IsBockInput = false;
            }
        }
    }

    protected override void OnFrame()
    {
        // A shortcut for whoever is testing the hints.
        if (Keyboard.WasPressed(Key.T) && DebugTool.instance is not null)
        {
            CheckTutDecorFlex(TutDecorFlexing.ShowHandClickUserStar);
        }

        if (Pointer.Pressed && hand.IsShowFinished && isRunTutFlexing && !mskAll.Active)
        {
            hand.HideHand().Forget();
            if (bubbleChat.LocalScale.X > 0) _ = bubbleChat.ScaleTo(0, BubbleSeconds);
        }
    }

    protected override void OnDestroyed() => dush.Node.Destroy();

    private static string Line(string key) => TGlobal.GetLocalizedString("Tutorial", key);

    private static void Track(string name, int index) =>
        TrackingEventController.instance.TrackEvent_OtherMetrics(new TrackOtherMetricsEvent
        {
            eventName = EventName.tutorial_action, action_cate = ActionCate.click, action_name = name,
            action_index = index,
        });

    private void MakeRoomForButtons(bool room) => chatFrame.Node.Size = new(
        TutorialLayouts.BubbleWidth, TutorialLayouts.BubbleHeight + (room ? TutorialLayouts.ButtonRoom : 0));

    private void Type(string text, bool withVoice, Action onTyped)
    {
        if (withVoice) SoundController.instance.LoadAddressableSFX(Configs.sfx_talk);
        TextWriter.AddWriter_Static(txtChat, text, TypingSeconds, onComplete: onTyped);
    }
}
