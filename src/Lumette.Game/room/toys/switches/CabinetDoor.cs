namespace Lumette.Game.Room;

/// <summary>The part of a <see cref="Cabinet"/> that takes the tap.</summary>
public sealed class CabinetDoor : Component, ITouchHandler
{
    /// <summary>Shown only once the room's things have found their places.</summary>
    public Node? lazyBox;

    private readonly ToyTap tap = new();

    public Cabinet cabinet => this.GetInParents<Cabinet>()!;

    public void OnPress() => tap.Press();

    public void OnRelease()
    {
        if (!tap.Release()) return;
        SoundController.PlayTap();
        cabinet.ClickDoor();
    }

    public void LazyAtive() => After(0.1f, () => lazyBox?.Active = true);

    protected override void OnFirstFrame() => Configs.OnInitRoomObtanceDone += LazyAtive;

    protected override void OnHidden() => Configs.OnInitRoomObtanceDone -= LazyAtive;
}
