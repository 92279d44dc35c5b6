/*
 * Answers the game's requests to the desktop through SDL and .NET, turning SDL's null strings into
 * empty ones.
 */
using static System.Environment;
using static SDL.SDL3;

namespace Lumette.Desktop;

/// <summary>This computer's clipboard, browser and pictures folder.</summary>
public sealed class DesktopHost : IHost
{
    public string SystemName => SDL_GetPlatform() ?? "";

    /// <summary>
    /// Unverified, so the path may name a folder that doesn't exist.
    /// </summary>
    public string PicturesFolder => GetFolderPath(SpecialFolder.MyPictures, SpecialFolderOption.DoNotVerify);

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool OpenUrl(string url) => SDL_OpenURL(url);
}
