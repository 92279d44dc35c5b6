namespace Lumette.Services;

/// <summary>Offers a picture and a few words to the player's other programs.</summary>
public interface IShareSheet
{
    void Share(string filePath, string subject, string text, Action closed);
}
