using Lumette.Game.Room;

namespace Lumette.Game.Tutorials;

// After the first match: the way from the task button to the girl asleep in her new bed.
public sealed partial class TutorialDecor
{
    private const int SweepMilliseconds = 850;

    /// <summary>The hand's stops over the three options, and over the save button, in the view's space.</summary>
    private static readonly float[] OptionXs = [-220, -59, 96.5f];

    private const float SaveX = 238;

    /// <summary>Where the camera turns to, to show the bed.</summary>
    private const float BedCameraX = -1.537111f;

    /// <summary>Where the drag to bed starts, in the space of <see cref="sleepSpace"/>.</summary>
    private static readonly Vector2 SleepFrom = new(140, -235.5f);

    private static OptionController Picker => RoomTaskController.instance!.optionController;

    private async Task RunTutWhenFinishTutGame()
    {
        mskAll.Active = true;
        await Delay(1);
        await bubbleChat.ScaleTo(1, BubbleSeconds);
        Type(finalContent, withVoice: false, () => PointAtTasks().Forget());
    }

    private async Task PointAtTasks()
    {
        btnNextChat.Active = false;
        tutDecorState = TutDecorState.ClickDecor;
        await Delay(0.7f);
        hand.Node.Active = true;
        hand.ShowHand(0, 0, isAnimationClick: true, isRotationRight: false, Menu.taskBtn).Forget();
        hand.IsClick = true;
        mskAll.Active = false;
    }

    /// <summary>Stops the hand where it is and ends the sweep over the options, tapping on the spot.</summary>
    public void ResetHand()
    {
        hand.Node.KillTweens();
        isAnimSelectOption = false;
        hand.IsClick = true;
    }

    private async Task Hint(TutDecorFlexing step)
    {
        switch (step)
        {
            case TutDecorFlexing.ShowHandClickUserStar:
                hand.Node.SetParent(view);
                hand.ShowHand(163, -18, isAnimationClick: true, isRotationRight: false).Forget();
                Track(step.ToString(), 0);
                await bubbleChat.ScaleTo(0, BubbleSeconds);
                bubbleChat.Active = false;
                break;
            case TutDecorFlexing.ShowHandClickToOption:
                HandSelectThreeOption(SweepMilliseconds).Forget();
                Track(step.ToString(), 1);
                break;
            case TutDecorFlexing.ShowHandSaveOption:
                ResetHand();
                Picker.saveBtn.Interactable = true;
                hand.Node.LocalScale *= new Vector3(-1, 1, 1);
                hand.ShowHand(SaveX, PickerY + 50, isAnimationClick: true, isRotationRight: false).Forget();
                Track(step.ToString(), 2);
                break;
            case TutDecorFlexing.ShowTutDragModelSleep:
                await ShowBed();
                break;
            case TutDecorFlexing.DragingModel:
                hand.isMoveLoopHand = false;
                hand.HideHand().Forget();
                _ = bubbleChat.ScaleTo(0, 0.25f);
                Track(step.ToString(), 4);
                break;
            case TutDecorFlexing.DragingModelFinish:
                Track(step.ToString(), 5);
                await FreeGame();
                LoadResourceUI(TutFinalSesion.LayoutName).Forget();
                break;
        }
    }

    /// <summary>The picker's height in the view's space, which is the space of the picker's parent.</summary>
    private static float PickerY => Picker.Node.LocalPosition.Y;

    private async Task ShowBed()
    {
        Configs.IsFinishDecorTuto = true;
        mskAll.Active = true;
        Configs.IsBockInput = true;
        Picker.saveBtn.Interactable = true;
        txtChat.Text = "";
        hand.HideHand().Forget();
        await Delay(3.5f);

        Menu.HideBottomBar();
        Menu.HideUIButton();
        bubbleChat.Active = true;
        var cameras = MenuCameraController.instance!;
        cameras.DisableDragCam();
        bubbleChat.AnchoredPosition = bubbleChat.AnchoredPosition with { X = 104.5f };
        await cameras.mainCamera.MoveTo(new Vector2(BedCameraX, 0), 0.5f);
        await bubbleChat.ScaleTo(1, BubbleSeconds);
        bubbleChat.Active = true;
        Type(Line("talk_sleep"), withVoice: true, () =>
        {
            cameras.DisableDragCam();
            hand.Node.SetParent(PlacedOnGirl());
            hand.HandMoveToLoop(SleepFrom, SleepFrom with { X = 20 }).Forget();
            Configs.IsBockInput = false;
            mskAll.Active = false;
        });
        Track(nameof(TutDecorFlexing.ShowTutDragModelSleep), 3);
    }

    /// <summary>Puts the drag's space where its start lies on the girl, wherever she stands.</summary>
    private Node PlacedOnGirl()
    {
        if (RoomController.instance?.character.IfAlive() is { } girl)
        {
            sleepSpace.Position = (girl.Get<Collider>()?.Bounds.Centre ?? girl.Position.XY).WithZ();
            sleepSpace.LocalPosition -= SleepFrom.WithZ();
        }

        return sleepSpace;
    }

    /// <summary>Sweeps the hand over the options, tapping on each, until one is chosen.</summary>
    private async Task HandSelectThreeOption(int timer)
    {
        hand.HideHand().Forget();
        hand.IsClick = false;
        isAnimSelectOption = true;
        await Delay(timer / 1000f);
        hand.ShowHand(OptionXs[0], PickerY + 50, isAnimationClick: true, isRotationRight: false).Forget();
        while (isAnimSelectOption)
        {
            foreach (var x in OptionXs)
            {
                hand.IsClick = false;
                if (!isAnimSelectOption) return;
                await hand.Node.LocalMoveXTo(x, 0.35f);
                hand.IsClick = true;
                await Delay(timer / 1000f);
            }
        }
    }
}
