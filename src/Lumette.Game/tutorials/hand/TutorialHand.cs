namespace Lumette.Game.Tutorials;

/// <summary>
/// The gloved hand of the tutorials. It glides to a control and taps on it, or carries an item across again and
/// again to show a drag. Its node's pivot is where the fingertip is drawn, until a tutorial moves the pivot.
/// </summary>
public sealed class TutorialHand : Component
{
    /// <summary>Where a hidden hand waits, below the screen.</summary>
    public const float AwayY = -2000;

    private const float TapSeconds = 1;
    private const float LoopSeconds = 1;
    private const float FadeSeconds = 0.25f;
    private const float RestSeconds = 0.3f;

    public HandRules rules = HandRules.Match;

    /// <summary>The node under which the hand rests while hidden; none for a hand that is never hidden.</summary>
    public Node? view;

    /// <summary>The full-screen blocker that the owner shows while the hand moves, if its rules say so.</summary>
    public Node? mskAll;

    /// <summary>The picture of the item that the hand carries in a drag; its node is the hand's first child.</summary>
    public Image dragImage = null!;

    /// <summary>What taps: the glove, scaled about the fingertip, and the ripple under it.</summary>
    public Node glove = null!;
    public Node ripple = null!;

    public float tweenDuration = 0.35f;

    private int loops, moves;

    /// <summary>The square that a carried picture is fitted into.</summary>
    public Vector2 CarrySize { get; set; } = new(150, 150);

    /// <summary>A drag loop goes on while this is true. Every hide sets it false.</summary>
    public bool isMoveLoopHand;

    /// <summary>The hand plays its tap; otherwise it rests.</summary>
    public bool IsClick { get; set; }

    /// <summary>It has arrived at a control, and has neither left for another nor been hidden since.</summary>
    public bool IsPointing { get; private set; }

    /// <summary>How many times it has come to point at a control.</summary>
    public int Arrivals { get; private set; }

    /// <summary>False while a move to show or hide the hand is under way.</summary>
    public bool IsShowFinished { get; private set; } = true;

    /// <summary>Where the fingertip is in the world.</summary>
    public Vector2 Fingertip => glove.Position.XY;

    /// <summary>How far the fingertip lies from the point that moves place, in the world.</summary>
    public Vector2 FingertipOffset => Fingertip - Node.Position.XY;

    /// <summary>Where the fingertip of a drag loop under way starts and ends, in the world.</summary>
    public (Vector2 From, Vector2 To)? LoopTips { get; private set; }

    /// <summary>Glides to a point of the parent's space.</summary>
    public Task ShowHand(float x, float y, bool isAnimationClick, bool isRotationRight, Node? parent = null)
    {
        if (rules.WakesOnShow) Node.Active = true;
        return Show(isAnimationClick, isRotationRight, parent, () => Node.LocalMoveTo(new(x, y, 0), tweenDuration));
    }

    /// <summary>Glides to a point measured from the hand's anchor in its parent's rectangle.</summary>
    public Task ShowHand(Vector2 pos, bool isAnimationClick, bool isRotationRight, Node? parent = null) =>
        Show(isAnimationClick, isRotationRight, parent, () => Node.AnchoredMoveTo(pos, tweenDuration));

    /// <summary>Appears on a control at once, without gliding there.</summary>
    public void PointAt(Node control)
    {
        Node.Position = control.WorldRect.Centre.WithZ();
        (IsShowFinished, IsPointing) = (true, true);
        moves++;
        Arrivals++;
    }

    /// <summary>Slides below the screen, where it waits.</summary>
    public async Task HideHand()
    {
        (IsShowFinished, IsPointing) = (false, false);
        moves++;
        if (rules.HidesUnderView && view is not null && Node.Parent != view) Node.SetParent(view);
        isMoveLoopHand = false;
        Node.KillTweens();
        IsClick = false;
        await Node.LocalMoveYTo(AwayY, tweenDuration);
        IsShowFinished = true;
    }

    /// <summary>Carries the drag image from one point of the world to another until the loop is ended.</summary>
    /// <param name="onFinishFirstHand">Called on the way of the first pass, when the player may take over.</param>
    public Task HandMoveToLoop2(Vector2 startPos, Vector2 endPos, Action? onFinishFirstHand = null) => Loop(
        () => Node.Position = startPos.WithZ(),
        () => Node.MoveTo(endPos.WithZ(), LoopSeconds),
        endPos - startPos,
        onFinishFirstHand);

    /// <summary>The same loop between two points of the parent's space.</summary>
    public Task HandMoveToLoop(Vector2 startPos, Vector2 endPos)
    {
        var parent = Node.Parent!;
        return Loop(
            () => Node.LocalPosition = startPos.WithZ(),
            () => Node.LocalMoveTo(endPos.WithZ(), LoopSeconds),
            parent.ToWorld(endPos) - parent.ToWorld(startPos),
            onFinishFirstHand: null);
    }

    /// <summary>Turns the rectangle about another point, which is then the point that moves land on.</summary>
    public void SetHandPivot(float x, float y) => Node.Pivot = new(x, y);

    /// <summary>Puts the bottom right corner on the points, which leaves the fingertip up and to the left.</summary>
    public void ResetHandPivot() => SetHandPivot(1, 0);

    /// <summary>Shows a copy of a thumbnail's picture under the fingertip.</summary>
    /// <param name="nativeScale">A scale of the picture's own size; without one it fits the layout's square.</param>
    public void Carry(Sprite? picture, float? nativeScale = null)
    {
        dragImage.Sprite?.Destroy();
        var sprite = dragImage.Sprite = picture is { Texture: { IsDestroyed: false } texture } shown
            ? new Sprite(texture.Copy(), shown.Pivot, shown.PixelsPerUnit)
            : null;
        if (nativeScale is { } scale) dragImage.SetNativeSize();
        else dragImage.Node.Size = CarrySize;
        dragImage.Node.LocalScale = new(nativeScale ?? 1, nativeScale ?? 1, 1);
        dragImage.Node.Active = sprite is not null;
    }

    protected override void OnLateFrame()
    {
        var phase = IsClick ? Time.Now / TapSeconds % 1 : 0;

        // A press that peaks a quarter into the beat, and a ripple that spreads from it.
        var press = float.Max(0, float.SinPi(phase * 2));
        glove.LocalScale = new(1 - 0.12f * press, 1 - 0.12f * press, 1);
        var spread = float.Clamp((phase - 0.2f) / 0.6f, 0, 1);
        ripple.Active = IsClick && spread is > 0 and < 1;
        ripple.LocalScale = new(0.4f + spread, 0.4f + spread, 1);
        ripple.Alpha = 0.9f * (1 - spread);
    }

    protected override void OnHidden() => isMoveLoopHand = false;

    protected override void OnDestroyed() => dragImage.Sprite?.Destroy();

    private async Task Show(bool isAnimationClick, bool isRotationRight, Node? parent, Func<Tween> move)
    {
        (IsShowFinished, IsPointing) = (false, false);
        var show = ++moves;
        if (rules.StopsTweens) Node.KillTweens();
        Block(true);
        // A loop may have been stopped at any point of its fade.
        if (rules.RestoresAlpha) Node.Alpha = 1;
        IsClick = isAnimationClick;
        if (parent is not null) Node.SetParent(parent);

        // Relative, as a turn is: a second mirrored move turns the hand back.
        if (isRotationRight) Node.LocalRotation += new Vector3(0, 180, 0);
        await move();
        Block(false);
        IsShowFinished = true;
        IsPointing = show == moves;
        if (!IsPointing) return;
        Arrivals++;
    }

    private void Block(bool on)
    {
        if (rules.BlocksWhileMoving && mskAll is not null) mskAll.Active = on;
    }

    private async Task Loop(Action toStart, Func<Tween> move, Vector2 travel, Action? onFinishFirstHand)
    {
        Node.KillTweens();
        (isMoveLoopHand, IsPointing) = (true, false);
        moves++;
        toStart();
        Node.Active = true;
        var loop = ++loops;
        LoopTips = (Fingertip, Fingertip + travel);
        try
        {
            await Passes(toStart, move, onFinishFirstHand);
        }
        finally
        {
            if (loop == loops) LoopTips = null;
        }
    }

    private async Task Passes(Action toStart, Func<Tween> move, Action? onFinishFirstHand)
    {
        for (var pass = 0; isMoveLoopHand; pass++)
        {
            var moving = move();
            if (onFinishFirstHand is null) await moving;
            else
            {
                // The player may take over before the hand arrives.
                await Delay(0.4f);
                if (pass == 0) onFinishFirstHand();
                await Delay(0.6f);
            }

            if (!isMoveLoopHand) return;
            await Node.FadeTo(0, FadeSeconds);
            if (!isMoveLoopHand) return;
            toStart();
            await Delay(RestSeconds);
            if (!isMoveLoopHand) return;
            await Node.FadeTo(1, FadeSeconds);
        }
    }
}
