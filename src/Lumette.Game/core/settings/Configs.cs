namespace Lumette.Game.Core;

/// <summary>The settings, the player's shared stored state, and the flags that screens leave each other.</summary>
public static partial class Configs
{
    public const float canvasReferenceHeight = 1334;
    public const float bannerPaddingCanvas = 10;
    public const float defaultBannerHeightDp = 50;
    public const float maxBannerHeightDp = 90;
    public const float maxBannerHeightCanvas = 140;

    // The design canvas stands for a phone of this density, whatever the window's size.
    private const float ScreenDpi = 320;

    public static ref GameState GameState => ref PerApp.Value(GameState.Dress);
    public static ref PlaneState planeState => ref PerApp.Value(PlaneState.None);
    public static ref int RequireTopic => ref PerApp.Value(0); // The topic of the battle being started.
    public static ref string ModelId => ref PerApp.Value("");
    public static ref int CurrentRoom => ref PerApp.Value(0);
    public static ref bool IsBockInput => ref PerApp.Value(false); // Room objects ignore the pointer.
    public static ref bool IsResetPlayer => ref PerApp.Value(false);
    public static ref bool IsFinishTutGame => ref PerApp.Value(false);
    public static ref bool InitLanguage => ref PerApp.Value(false);
    public static ref bool IsLowDevice => ref PerApp.Value(false);
    public static ref bool isFinishLoadingScene => ref PerApp.Value(false);
    public static ref bool isFirstCheckLevelSession => ref PerApp.Value(false);
    public static ref bool canShowBanner => ref PerApp.Value(false);
    public static ref bool isBannerShowed => ref PerApp.Value(false);
    public static ref float adaptiveBannerHeight => ref PerApp.Value(defaultBannerHeightDp);
    public static ref float adaptiveBannerWidth => ref PerApp.Value(0f);

    /// <summary>Raised when a room has restored its objects, and after each decoration is placed.</summary>
    public static ref Action? OnInitRoomObtanceDone => ref PerApp.Value(default(Action));

    /// <summary>The canvas units that screens keep free for the banner at their foot.</summary>
    public static float bannerHeight
    {
        get
        {
            if (isPremium || isRemoveAdsFull) return 0;
            float units = canvasReferenceHeight / Screen.Height * BannerHeightPx;
            return Math.Min(units + bannerPaddingCanvas, maxBannerHeightCanvas);
        }
    }

    public static float BannerHeightPx =>
        PixelsPerBannerUnit * Math.Clamp(adaptiveBannerHeight, defaultBannerHeightDp, maxBannerHeightDp);

    public static float PixelsPerBannerUnit =>
        adaptiveBannerWidth > 0 && Screen.Width / adaptiveBannerWidth is >= 0.5f and <= 8 and var ratio
            ? ratio
            : ScreenDpi / 160;

    /// <summary>Empties the sprite cache, then replaces the current scene.</summary>
    public static Task LoadScene(string scene)
    {
        MemoryCacheManager.ClearAll();
        return SceneLoader.Load(scene);
    }

    public static string Truncate(string? text, int maxLength) =>
        text is null ? "" : text.Length > maxLength ? text[..maxLength] + "..." : text;

    public static bool IsPointerOverUIObject() => UiInput.IsPointerOverUi;
}
