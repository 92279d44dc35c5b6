namespace Lumette.Game.Match;

/// <summary>A transition for any layout whose animator has the triggers "In" and "Out". It outlives scenes.</summary>
public sealed class Transistion : Component
{
    public Particles? particle;

    public static Transistion? instance => Singleton.Of<Transistion>();

    private Animator? anim => this.Get<Animator>();

    public void StartLoad() => anim?.SetTrigger("In");

    public void LoadDone() => anim?.SetTrigger("Out");

    public void PlayParticle() => particle?.Play();

    /// <summary>Marks, for an animation that calls it, the moment a load would begin; the caller does the loading.</summary>
    public void Load()
    {
    }

    protected override void OnCreated()
    {
        if (Resident.KeepFirst(this)) Node.KeepAcrossScenes();
    }
}
