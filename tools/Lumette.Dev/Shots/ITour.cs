namespace Lumette.Dev;

/// <summary>Plays through one feature and photographs its screens.</summary>
public interface ITour
{
    void Take(Album album);
}
