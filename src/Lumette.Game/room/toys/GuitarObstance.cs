namespace Lumette.Game.Room;

/// <summary>A guitar that plays a scale up and down, a note for each tap.</summary>
public sealed class GuitarObstance : RoomObtance, ITouchHandler
{
    /// <summary>The names of its sounds, low to high.</summary>
    public List<string> notes = [];

    public Particles particle = null!;
    public bool isNoteUp = true;
    public int currentNote;

    private readonly ToyTap tap = new(throughInterface: true);

    public void OnPress() => tap.Press();

    public void OnRelease()
    {
        if (!tap.Release()) return;
        particle.Play();
        if (!Prefs.Has(SoundController.SoundOffKey)) SoundController.instance.LoadAddressableSFX(notes[currentNote]);

        int next = currentNote + (isNoteUp ? 1 : -1);
        if (next < 0 || next >= notes.Count) isNoteUp = !isNoteUp;
        else currentNote = next;
    }
}
