/*
 * Plays a new player's introduction: the hand brings the girl in, the bubble talks, and the messy
 * room is cleared away. OnFirstFrame starts RunTut, which ends with a typed greeting; later taps
 * come through ClickTut to Talk, which picks the next part by tutDecorState. The state goes from
 * Hello to FinishIntro to ClickDecor, and changes before the first await of a part. mskAll blocks
 * taps while things move or are typed.
 */
using Lumette.Game.Monetization;
using Lumette.Game.Room;

namespace Lumette.Game.Tutorials;

// The first visit: the girl walks into the messy room, and the player cleans it.
public sealed partial class TutorialDecor
{
    /// <summary>Where the hand that carried her in flies off to.</summary>
    private static readonly Vector3 HandAway = new(6.69f, 8.46f, 0);

    private async Task RunTut()
    {
        SetUpItemLayer();
        mskAll.Active = true;
        Menu.HideBottomBar();
        Menu.HideUIButton();
        Menu.backRoomBtn.Active = false;

        var girl = RoomController.instance!.character;
        var target = girl.Position;
        girl.Position = target with { X = WingsX, Z = 0 };
        girl.Active = false;
        handTakeModel.SetParent(RoomController.instance.Node);
        handTakeModel.LocalScale = new(0.4f, 0.4f, 1);
        handTakeModel.Position = new(WingsX, 0.2f, 0);
        girl.LocalScale = new(1.1f, 1.1f, 1);

        // On a very first start the privacy question may still be open: she walks in once it is answered.
        await Until(() => !CMPController.instance.isGathering);
        await Delay(1);
        // The wait above has no time limit and she may have been moved meanwhile, so she is put
        // back in the wings before she is shown.
        if (girl.Position.X != WingsX) girl.Position = new(WingsX, target.Y, 0);
        girl.Active = true;
        // Girl and hand cover the same distance in the same second, so waiting for the hand alone
        // keeps them together.
        _ = girl.MoveXTo(target.X, 1);
        await handTakeModel.MoveXTo(target.X, 1);
        _ = girl.ScaleTo(1, 0.55f);
        await handTakeModel.ScaleTo(new Vector3(0.34f, 0.34f, 1), 0.55f);
        await handTakeModel.ScaleTo(new Vector3(0.4f, 0.4f, 1), 0.55f);
        _ = handTakeModel.MoveTo(HandAway, 1);
        await Delay(1);

        MakeRoomForButtons(true);
        await bubbleChat.ScaleTo(1, BubbleSeconds);
        Type(content_hello, withVoice: true, () =>
        {
            btnNextChat.Active = true;
            mskAll.Active = false;
        });
    }

    private void SetUpItemLayer()
    {
        Menu.holderPageController.DeactiveButtonView();
        LoadResourceUI(TrashRoomCanvas.LayoutName).Forget();
        // The dust now lies under the room and not under this node, which is why OnDestroyed
        // destroys it separately.
        dush.Node.SetParent(RoomController.instance!.Node, keepWorld: false);
    }

    private async Task Talk()
    {
        switch (tutDecorState)
        {
            case TutDecorState.Hello:
                mskAll.Active = true;
                tutDecorState = TutDecorState.FinishIntro;
                btnNextChat.Active = false;
                Type(content, withVoice: true, () =>
                {
                    btnNextChat.Active = btnCleanIt.Active = true;
                    mskAll.Active = false;
                });
                Track(nameof(TutDecorState.Hello), 0);
                break;
            case TutDecorState.FinishIntro:
                await Clean();
                break;
            case TutDecorState.ClickDecor:
                mskAll.Active = true;
                // One past ClickDecor is no named state, so later calls match no case and
                // BubbleClick ignores taps.
                tutDecorState++;
                await bubbleChat.ScaleTo(0, BubbleSeconds);
                bubbleChat.Active = false;
                mskBtnDecor.Node.Active = false;
                hand.ShowHand(718, -267, isAnimationClick: true, isRotationRight: false).Forget();
                mskAll.Active = false;
                Track(nameof(TutDecorState.ClickDecor), 2);
                break;
        }
    }

    private async Task Clean()
    {
        SoundController.instance.LoadAddressableSFX(Configs.sfx_clean_room);
        tutDecorState = TutDecorState.ClickDecor;
        mskAll.Active = true;
        await bubbleChat.ScaleTo(0, BubbleSeconds);
        await Delay(0.2f);
        btnCleanIt.Active = btnNextChat.Active = false;
        // The bubble is at scale 0 here, so its change of size goes unseen.
        MakeRoomForButtons(false);
        dush.Node.Active = true;
        dush.Play();
        await Delay(0.1f);
        TrashRoomCanvas.instance?.HideRoom().Forget();
        // Nothing waits for HideRoom, so this fixed time is what holds back the next line.
        await Delay(3);
        txtChat.Text = "";
        await bubbleChat.ScaleTo(1, BubbleSeconds);
        Type(content1, withVoice: true, () => Cleaned().Forget());
    }

    private async Task Cleaned()
    {
        Menu.ShowBottomBar();
        Menu.ShowUIButton();
        await Delay(0.1f);

        // From here on the bubble stays over the first match's hand and masks.
        canvas.Order = TutorialLayouts.AboveMatchOrder;
        mskAll.Active = false;
        // TutorialRunner starts its own step at the play button in OnCreated, and destroys this
        // tutorial once that button's click is reported.
        LoadResourceUI(TutorialRunner.LayoutName).Forget();
        Track(nameof(TutDecorState.FinishIntro), 1);
    }
}
