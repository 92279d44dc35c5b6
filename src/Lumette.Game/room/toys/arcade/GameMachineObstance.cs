/*
 * Runs one arcade game at a time, from a press through a countdown to play and back to the light
 * show. StartGame sets the clock and, after the countdown, starts a chain of timers that spawns
 * arrows, while OnFrame runs the clock down and calls StopGame. Arrows wait in a list, oldest
 * first, and leave it through RemoveArrow, either when a button hits them or when they fall too
 * low.
 */
namespace Lumette.Game.Room;

/// <summary>An arcade machine: for thirty seconds arrows fall down four lanes, to be hit as they pass their marks.</summary>
public sealed class GameMachineObstance : Component, ITouchHandler
{
    /// <summary>The way each lane's arrows point, from left to right.</summary>
    public static readonly int[] LaneAngles = [90, 0, 180, 270];

    /// <summary>The height, on the screen, of the middle of the hit zone.</summary>
    public const float MarkHeight = 0.25f;

    /// <summary>
    /// Both edges are outside the zone, which reaches 0.1 to either side of MarkHeight.
    /// </summary>
    private const float ZoneBottom = 0.15f;
    private const float ZoneTop = 0.35f;
    /// <summary>
    /// Above the lane's mark. With the mark at 0.25 an arrow starts at 1.6 and falls one unit a
    /// second, so it reaches the mark after 1.35 seconds.
    /// </summary>
    private const float FallHeight = 1.35f;
    private const int CountdownSeconds = 3;
    private const int PlaySeconds = 30;
    private const float SecondsPerArrow = 0.6f;
    private const string PointSound = "get_point";
    private const string MissSound = "miss";

    public Label scoreText = null!;
    public Label timeText = null!;
    public Label countStartText = null!;
    public Func<ArrowControl> arrowTemplate = null!;

    /// <summary>The light show between games; its node's children are the lights.</summary>
    public Animator blinkAnimator = null!;

    /// <summary>The lanes' marks, on the screen. The first child of each is its flash.</summary>
    public List<SpriteRenderer> arrowList = [];

    public bool isStart;
    public float playTime;
    public int score;

    /// <summary>Oldest first.</summary>
    public List<ArrowControl> arrowSpawned = [];

    private Tween? nextArrow;
    private int secondsShown;

    public int scoreChanged
    {
        get => score;
        set
        {
            if (value < 0) return;
            score = value;
            scoreText.Text = $"{score:D2}";
        }
    }

    public void OnPress()
    {
        // StartGame sets isStart before its first await, so a second press during the countdown
        // starts nothing.
        if (!isStart) StartGame().Forget();
    }

    public void SpawnArrow()
    {
        // The arrow takes its lane's position and rotation and becomes the lane's sibling, so its
        // height is measured in the same space as the hit zone.
        var lane = Chance.Pick(arrowList).Node;
        var arrow = arrowTemplate().At(lane.LocalPosition.X, lane.LocalPosition.Y + FallHeight);
        lane.Parent!.Add(arrow.Rotated(lane.LocalRotation.Z));
        arrowSpawned.Add(arrow);
    }

    /// <summary>A button was pressed. Only the oldest arrow counts.</summary>
    public void ArrowClick(int angle)
    {
        if (arrowSpawned is not [var arrow, ..]) return;
        // The marks must stand in the order of LaneAngles, since the index found there picks the
        // mark. An angle that is not in LaneAngles gives -1 and throws.
        var lane = arrowList[Array.IndexOf(LaneAngles, angle)];
        lane.Color = new(0, 1, 0);
        After(0.2f, () => lane.Color = Color.White);
        // The mark turns green for any press while an arrow is out, but a point needs the right
        // height and the right angle. An arrow at 0.3 with angle 90 scores only for the button of
        // 90.
        if (arrow.Node.LocalPosition.Y is <= ZoneBottom or >= ZoneTop || arrow.Node.LocalRotation.Z != angle) return;

        lane.Node.Children[0].FadeTo(0.8f, 0.1f).Loop(2, yoyo: true);
        SoundController.instance.LoadAddressableSFX(PointSound);
        scoreChanged = score + 1;
        RemoveArrow(arrow, missed: false);
    }

    public void RemoveArrow(ArrowControl arrow, bool missed)
    {
        if (missed) SoundController.instance.LoadAddressableSFX(MissSound);
        arrowSpawned.Remove(arrow);
        arrow.Node.Destroy();
    }

    public void StopGame()
    {
        isStart = false;
        nextArrow?.Kill();
        ToggleLight(false);
        blinkAnimator.Enabled = true;
    }

    public void ToggleLight(bool on)
    {
        foreach (var child in blinkAnimator.Node.Children) child.Get<Light>()?.Enabled = on;
    }

    protected override void OnFrame()
    {
        if (!isStart) return;
        playTime -= Time.Delta;
        // Rounded up, so 29.2 seconds left shows as 30, and 00 appears only when time is up.
        int seconds = Math.Max(0, (int)float.Ceiling(playTime));
        if (seconds != secondsShown) timeText.Text = $"{seconds:D2}";
        secondsShown = seconds;
        if (playTime <= 0) StopGame();
    }

    private async Task StartGame()
    {
        isStart = true;
        // The clock already runs during the countdown, so its three seconds are added: 33 in all,
        // of which 30 are left for play.
        playTime = CountdownSeconds + PlaySeconds;
        ShowCountdown(true);
        for (int left = CountdownSeconds; left > 0; left--)
        {
            countStartText.Text = $"{left:D2}";
            await Delay(1);
        }

        // The animator goes off first, or its clip would switch the bulbs on again.
        blinkAnimator.Enabled = false;
        ToggleLight(false);
        ShowCountdown(false);
        scoreChanged = 0;
        KeepSpawning();
    }

    private void ShowCountdown(bool isCounting)
    {
        countStartText.Node.Active = isCounting;
        scoreText.Node.Active = !isCounting;
        timeText.Node.Active = !isCounting;
    }

    private void KeepSpawning()
    {
        SpawnArrow();
        // Each arrow books the next, and the field holds the one still waiting, so that StopGame
        // can end the chain by killing it.
        nextArrow = After(SecondsPerArrow, KeepSpawning);
    }
}
