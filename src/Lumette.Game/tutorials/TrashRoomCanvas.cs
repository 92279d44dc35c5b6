namespace Lumette.Game.Tutorials;

/// <summary>The mess that covers the first room until the player cleans it.</summary>
public sealed class TrashRoomCanvas : Component
{
    public const string LayoutName = "TrashRoomCanvas";

    /// <summary>The pieces that are pushed aside, one each way, before the rest fades.</summary>
    private const int LeftPiece = 2, RightPiece = 7;

    public Node view = null!;
    public List<Image> trashs = [];

    public static TrashRoomCanvas? instance => Singleton.Of<TrashRoomCanvas>();

    /// <summary>Pushes the boxes aside, lets the rest fade away, and takes the overlay down.</summary>
    public async Task HideRoom()
    {
        _ = trashs[LeftPiece].AnchoredMoveXTo(-400, 1);
        await Delay(0.2f);
        _ = trashs[RightPiece].AnchoredMoveXTo(400, 1);
        await Delay(0.1f);
        foreach (var piece in trashs.Skip(1))
        {
            _ = Tween.Value(piece, 1, 0, 1.5f, alpha => piece.Alpha = alpha);
            _ = piece.Node.ScaleTo(piece.Node.LocalScale * 1.1f, 0.5f, Ease.OutBack);
        }

        await Delay(1.5f);
        await Node.FadeTo(0, 1.5f);
        Node.Destroy();
    }

    protected override void OnCreated()
    {
        if (!Singleton.Claim(this))
        {
            Node.Destroy();
            return;
        }

        trashs = [.. view.Children.Select(piece => piece.Get<Image>()!)];
    }
}
