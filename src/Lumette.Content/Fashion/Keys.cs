/*
 * Holds the paths shared by the code that writes pictures and the code that names them.
 */
namespace Lumette.Content.Fashion;

/// <summary>Where the game looks for the fashion.</summary>
public static class Keys
{
    /// <summary>
    /// Ends in a slash, since names are appended to it directly.
    /// </summary>
    public const string Folder = "Assets/cms_vy01/";
    public const string MaskFolder = "Assets/Resources_moved/MaskItemMakeup/";
    public const string LoadingModel = "art/loading/model.png";
    public const string VotingAssistant = "art/voting/assistant.png";

    public static string Avatar(int number) => $"avatars/avatar_{number}.png";
}
