namespace Lumette.Game.Match;

/// <summary>What goes with a model in the judging show: her name card, her score and the winner's mark.</summary>
public sealed class UiUserModelInfo : DynamicLoading
{
    public const float ScoreHiddenY = -1000;

    private const float ScoreShownY = -590;
    private const float MoveSeconds = 0.25f;
    private const float animationDuration = 0.7f;

    /// <summary>Holds all three, measured in pixels of the model's own space.</summary>
    public Node cards = null!;
    public Node infoBox = null!;
    public Node scoreBox = null!;
    public Label txtName = null!;
    public Label txtScore = null!;
    public Image imgAvatar = null!;
    public Image frame = null!;
    public Node winObject = null!;

    private int currentScore;
    private int targetScore;
    private Tween? countUp;

    public async Task ShowInfo(string name, string avatar)
    {
        infoBox.Active = true;
        txtName.Text = name;
        imgAvatar.Sprite = ResourceSpite.Avatar(avatar);
        await ReShowInfoBox();
    }

    /// <summary>The rival is a copy of the player's model, and so starts out in her colours.</summary>
    public void DressAsRival() => frame.Sprite = Art.Match.FrameRival;

    public Tween ReShowInfoBox() => infoBox.FadeTo(1, MoveSeconds);

    public async Task ShowScoreBox()
    {
        scoreBox.Active = true;
        await scoreBox.AnchoredMoveYTo(ScoreShownY, MoveSeconds);
    }

    public async Task HideScoreBox()
    {
        await scoreBox.AnchoredMoveYTo(ScoreHiddenY, MoveSeconds);
        scoreBox.Active = false;
    }

    /// <summary>Counts up from the score on show. The count never runs backwards.</summary>
    public void RunScore(int target)
    {
        if (target <= targetScore) return;
        targetScore = target;
        txtScore.ScaleTo(1.35f, 0.05f);
        txtScore.ScaleTo(1, 0.1f).Delayed(0.1f);
        countUp?.Kill();
        countUp = Tween.Value(this, currentScore, target, animationDuration, ShowScore, Ease.Linear);
    }

    public int GetScoreFromText() => Numbers.Int(txtScore.Text);

    public void ShowWinner()
    {
        SoundController.instance.LoadAddressableSFX(Configs.sfx_winner_particle);
        winObject.Scaled(0).Active = true;
        winObject.ScaleTo(1, 0.45f, Ease.OutBack).Delayed(0.15f);
    }

    public void HideWinner() => winObject.Active = false;

    private void ShowScore(float value)
    {
        int score = (int)MathF.Round(value, MidpointRounding.ToEven);
        if (score == currentScore) return;
        currentScore = score;
        txtScore.Text = Numbers.Text(score);
    }
}
