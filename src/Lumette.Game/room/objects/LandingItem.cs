namespace Lumette.Game.Room;

/// <summary>The ways in which a room object comes to rest. Each ends with it sorted, stored and free again.</summary>
public abstract class LandingItem : SortedItem
{
    private const float Sink = 0.05f;
    private const float FallSeconds = 0.35f;

    // A hand or a seat is an eighth of the size at which it shows what it holds.
    public const float ScaleInSlot = 8;

    public LayerMask floorLayer;
    public RayHit? hitFloor;

    /// <summary>The last point at which it was over a place.</summary>
    public Vector2 lastPos;

    /// <summary>How far below <see cref="lastPos"/> it lands.</summary>
    public float distanceEffect = 0.1f;

    public bool isSelect;
    public bool isDragging;

    /// <summary>A landing is under way, and the finger has no say.</summary>
    public bool isMove;

    private CancellationTokenSource? cancellationTokenSource;

    private SpecialFloor? SpecialFloorBelow => hitFloor?.Node.Get<SpecialFloor>();

    private int OrderOnFloor => SpecialFloorBelow is { specialFloorTag: not SpecialFloorTag.Down } special
        ? special.orderLayer
        : defaultLayerOrdernum;

    /// <summary>Takes stock once the room is restored.</summary>
    public void GetLastData()
    {
        RememberSorting();
        CheckCurrentLayer();
    }

    /// <summary>Takes the order of what lies below, and gets out from under new furniture.</summary>
    /// <remarks>A landing that was cut short has left it marked as moving; this frees it again.</remarks>
    public void CheckCurrentLayer()
    {
        if (isDragging) return;
        isMove = false;
        HitFloor();
        if (hitFloor?.Node is not { } floor) return;
        if (floor.Name == RoomTags.WaterSurfaceName) this.Get<DuckController>()?.Float();
        else if (floor.Get<TableObtance>() is { } table && Node.Parent == floor) SetOrderLayer(table.childLayer);
        else if (SpecialFloorBelow is { } special && Node.Parent?.Get<Collider>() is null) RestOn(special);
    }

    public void HitFloor() =>
        hitFloor = Rays.Cast(Node.Position.XY, Rays.Down, floorLayer, ignoring: Node);

    /// <summary>Falls to the floor below or, when there is none, to just under its last place.</summary>
    public async Task CheckFloor(bool isHasEffect)
    {
        HitFloor();
        if (hitFloor is { } floor)
        {
            lastPos = floor.Point;
            await MoveToFloor(isHasEffect);
            return;
        }

        await GlideToHeight(WithinRoom(lastPos.Y - distanceEffect), FallSeconds);
        Land(SortingLayer.Default, defaultLayerOrdernum);
    }

    /// <summary>Falls to <see cref="hitFloor"/>; with the effect, a little into it.</summary>
    public async Task MoveToFloor(bool isHasEffect)
    {
        float y = SpecialFloorBelow is { specialFloorTag: SpecialFloorTag.Down or SpecialFloorTag.LayerDown } edge
            ? edge.Node.Position.Y
            : WithinRoom(hitFloor?.Point.Y ?? Node.Position.Y);
        if (isHasEffect) y -= Sink;
        y = hitFloor?.Node.Get<RestingBand>()?.Hold(y) ?? y;
        await NotingCancel(GlideToHeight(y, Math.Abs(Node.Position.Y - y) < 0.1f ? 0.1f : FallSeconds, Ease.Linear));
        Land(SortingLayer.Default, OrderOnFloor);
    }

    /// <summary>Settles just below its last place, in an order or else in its default one.</summary>
    public async Task MoveToPlace(int? order = null)
    {
        if (IsAlreadyLanding()) return;
        float distance = Math.Abs(Node.Position.Y - lastPos.Y);
        await GlideToHeight(lastPos.Y - distanceEffect, distance < 0.25f ? 0.15f : distance < 2.5f ? 0.35f : 0.5f);
        Land(defaultLayerName, order ?? defaultLayerOrdernum);
    }

    /// <summary>Snaps into a slot, as its child or beside it.</summary>
    public async Task MoveToSlot(ObtanceSlot slot, bool isUpLayer, bool isSetNewParent, Action? moveDone = null)
    {
        if (IsAlreadyLanding()) return;
        float scale = isSetNewParent ? slot.ScaleOfItem : 1;
        if (isSetNewParent) Node.SetParent(slot.Node);
        await Glide(Node.Parent!.ToLocal(slot.slot.Position.XY), 0.2f, default, scale);
        Land(isUpLayer ? SortingLayer.Model : SortingLayer.Default, slot.slotOderNum, isSetNewParent ? -0.001f : null);
        moveDone?.Invoke();
    }

    /// <summary>Slides into a place on the table that is its parent.</summary>
    public async Task MoveToTableSlot(TableSlot slot)
    {
        slot.isHasObtance = true;
        var landing = Glide(slot.pos.XY, 0.25f, Ease.Linear);
        slot.incoming = this;
        await NotingCancel(landing);
        Node.LocalPosition = slot.pos;
        Land(SortingLayer.Default, defaultLayerOrdernum, slot.pos.Z);
    }

    /// <summary>The finger is done with it: the room may be panned again.</summary>
    public void ResetItemWhenMouseUp()
    {
        if (isSelect && !Configs.IsBockInput) MenuCameraController.instance?.EnableDragCam();
        isDragging = false;
        isSelect = false;
    }

    /// <summary>Ends the running landing and gives the token of the next.</summary>
    public CancellationToken ResetToken()
    {
        cancellationTokenSource?.Cancel();
        cancellationTokenSource = new();
        return cancellationTokenSource.Token;
    }

    /// <summary>Falls onto the surface in <see cref="hitFloor"/> and stays with it, wherever on it it lands.</summary>
    protected async Task MoveOntoSurface(Node surface)
    {
        defaultLayerOrdernum = RoomOrders.Standing;
        Node.SetParent(surface);
        await MoveToFloor(isHasEffect: true);
        this.AtDepth(RoomOrders.DepthOnTop(Node.LocalPosition.Y));
        RoomObtance.SortChildFollowZ(surface);
        roomObtance.Save();
    }

    /// <summary>Falls past a surface that will not have it.</summary>
    protected Task FallPast(Node surface)
    {
        var layers = floorLayer;
        floorLayer -= surface.Layer;
        defaultLayerOrdernum = RoomOrders.Standing;
        var falling = CheckFloor(isHasEffect: true);
        floorLayer = layers;
        return falling;
    }

    protected override void OnShown() => Configs.OnInitRoomObtanceDone += GetLastData;

    // Whatever was under way is over, and must not leave it frozen or in front of the interface.
    protected override void OnHidden()
    {
        Configs.OnInitRoomObtanceDone -= GetLastData;
        ResetToken();
        ResetItemWhenMouseUp();
        isMove = false;
        if (GetCurrentLayerName() == SortingLayer.Vfx) Lower(SortingLayer.Default, defaultLayerOrdernum);
    }

    private static float WithinRoom(float y) => Math.Clamp(y, -8, 4);

    // A landing cut short says so in the developer's log, and ends there all the same.
    private async Task NotingCancel(Task landing)
    {
        try
        {
            await landing;
        }
        catch (OperationCanceledException)
        {
            Pray.Log("Cancel clicked.");
            throw;
        }
    }

    // The landing under way is stopped all the same, and the new one does not start.
    private bool IsAlreadyLanding()
    {
        ResetToken();
        return isMove;
    }

    private void RestOn(SpecialFloor floor)
    {
        SetOrderLayer(OrderOnFloor);
        if (floor.specialFloorTag == SpecialFloorTag.Down && this.GetInParents<CharacterController>() is null)
            MoveToFloor(isHasEffect: true).Forget();
    }

    private Task GlideToHeight(float y, float seconds, Ease ease = default) =>
        Glide(Node.Parent!.ToLocal(new(Node.Position.X, y)), seconds, ease);

    // In the parent's space, so that it lands true on a room that is sliding in or a seat that is driving off.
    private Task Glide(Vector2 to, float seconds, Ease ease, float scale = 1)
    {
        var token = ResetToken();
        isMove = true;
        this.ScaleTo(scale, seconds, ease).CancelledBy(token);
        return this.AnchoredMoveTo(to, seconds, ease).CancelledBy(token).Task;
    }

    private void Land(SortingLayer layer, int order, float? depth = null)
    {
        Lower(layer, order);
        if (depth is { } z) this.AtDepth(z);
        else TakeDepth();
        isMove = false;
        roomObtance.Save();
    }
}
