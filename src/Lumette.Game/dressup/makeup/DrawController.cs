namespace Lumette.Game.DressUp;

/// <summary>The match's make-up tools: the pen, the drawing it works on and the guide line round that.</summary>
public sealed class DrawController : Component
{
    public const string GuideFolder = MaskControl.MaskFolder + "Line/";

    public Func<MaskControl> drawItem_Pref = null!;
    public MakupPen pen = null!;

    /// <summary>The brush's radius, in pixels of the mask.</summary>
    public int drawSize = 10;

    public string currentIdPen = "";
    public MaskControl? currentMask;

    /// <summary>The slot whose drawing was opened last.</summary>
    public VyFashionType? vyFashionType;

    public Node? lineMask;

    public static DrawController? instance => Singleton.Of<DrawController>();

    public void InitDrawItemMakeup(VyFashionThumb thumb) => pen.InitPen(thumb);

    /// <summary>Completes what was begun, and forgets a tool that never touched the face.</summary>
    public void LeaveSlot()
    {
        vyFashionType.IfAlive()?.ForceDrawFull(isChangeType: true, isHideMask: false);
        (vyFashionType, currentMask) = (null, null);
    }

    public void ShowLineMask(string typeId, Node parent, Vector3 position)
    {
        if (lineMask.IfAlive() is not null) return;
        try
        {
            parent.Add(lineMask = Catalogue.Current.Build(GuideFolder + typeId));
            lineMask.LocalPosition = PaintStyle.Of(typeId).GuideAt?.WithZ() ?? position;
        }
        catch (AssetException)
        {
            // She can paint without a guide.
        }
    }

    public void HideMask()
    {
        lineMask?.Destroy();
        lineMask = null;
    }

    public void HideAllMakeUpTool() => HideMask();

    public void InitDrawSize(int size) => drawSize = size;

    /// <summary>A sprite of its own, on a copy of the picture, about its middle.</summary>
    public static Sprite CreateNewSprite(Sprite sprite) =>
        new(sprite.Texture.Copy(), Anchor.Centre, sprite.PixelsPerUnit) { Name = sprite.Name };

    /// <summary>Where the bottom left corner of the screen lies in the world.</summary>
    public static Vector2 GetLeftBoundPosition() => Camera.Main.ScreenToWorld(Vector2.Zero);

    protected override void OnCreated()
    {
        if (!Singleton.Claim(this)) Node.Destroy();
    }
}
