namespace Lumette.Game.Room;

/// <summary>A hoop that counts the balls that fall through it. One that is carried through does not count.</summary>
public sealed class BasketballBoardObstance : Component, IContactHandler
{
    public const string BallName = "basketball";

    private const string Swish = "basketball_swish";

    /// <summary>The net, which comes forward to be in front of a ball that falls through it.</summary>
    public SpriteRenderer basketballHoop = null!;
    public Label scoreText = null!;
    public Particles cheer = null!;
    public int score;

    public void OnContactEnter(Collider other)
    {
        if (!other.Node.Name.Contains(BallName) || other.Get<HandObtance>() is not { isDragging: false }) return;
        basketballHoop.Sorted(SortingLayer.Vfx, RoomOrders.CarriedRider);
        After(0.35f, () => basketballHoop.Sorted(SortingLayer.Default, RoomOrders.Door));
        cheer.Play();
        score++;
        scoreText.Text = $"{score:D4}";
        SoundController.instance.LoadAddressableSFX(Swish);
    }
}
