/*
 * Grows the postcard on its first frame; Close shrinks it and, once that has ended, brings back
 * the map's button and releases the postcard's node.
 */
namespace Lumette.Game.Home;

/// <summary>The postcard of the city that is not open yet.</summary>
public sealed class LevelComingSoon : Component
{
    public const string LayoutName = "LevelComingSoon";
    private const float Seconds = 0.25f;

    public Node main = null!;

    public void Close() => main.ScaleTo(0, Seconds).Then(() =>
    {
        MapUIAssistant.instance?.ShowLevelCommingSoon();
        DynamicLoading.RelaseInstane(Node);
    });

    protected override void OnCreated() => Resident.KeepFirst(this);

    protected override void OnFirstFrame() => main.ScaleTo(1, Seconds);
}
