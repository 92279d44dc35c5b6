namespace Lumette.Game.WardrobeVoting;

/// <summary>The assistant who explains voting, until the player has once heard her out.</summary>
public sealed class VoteTutorial : Component
{
    public const string DoneKey = "FINISH_VOTE_TUT";

    /// <summary>Where the assistant waits, off screen.</summary>
    public const float WingsX = -600;

    /// <summary>The mask's scale while its hole is larger than the screen.</summary>
    public const float OpenScale = 50;

    private const float StageX = -200;
    private const float Seconds = 0.25f;
    private const float MaskSeconds = 0.35f;
    private const float SecondsPerCharacter = 0.01f;

    public Node mask = null!;
    public Node assistant = null!;
    public Node speechBox = null!;
    public Node dismissButton = null!;
    public Label txtDialogua = null!;

    public static bool IsDone => Prefs.Has(DoneKey);

    public void RunTutorial() => IERunTutorial().Forget();

    public async Task IERunTutorial()
    {
        await Delay(1);
        mask.Active = true;
        _ = mask.ScaleTo(1, MaskSeconds);
        await Delay(0.4f);
        await assistant.LocalMoveXTo(StageX, Seconds);
        SoundController.instance.LoadAddressableSFX(Configs.sfx_talk);
        await speechBox.ScaleTo(1, Seconds);
        txtDialogua.Node.Active = true;

        // A letter at a time, each after a wait of its own, so that a fast frame rate never rushes her.
        txtDialogua.VisibleCharacters = 0;
        for (var shown = 1; shown <= txtDialogua.Text.Length; shown++)
        {
            txtDialogua.VisibleCharacters = shown;
            await Delay(SecondsPerCharacter);
        }

        dismissButton.Active = true;
    }

    public async Task FinishTutorial()
    {
        dismissButton.Active = false;
        await speechBox.ScaleTo(0, Seconds);
        await assistant.LocalMoveXTo(WingsX, Seconds);
        await mask.ScaleTo(OpenScale, MaskSeconds, Ease.InQuad);
        Prefs.SetInt(DoneKey, 1);
        Node.Destroy();
    }
}
