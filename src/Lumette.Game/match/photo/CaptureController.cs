/*
 * Takes pictures of the stage for the gallery, the share sheet or the data folder. TakeScreenShot
 * and TakeScreenShotAndShare both go through TakePhoto, which renders without the interface,
 * stamps the logo and returns JPEG bytes. CaptureModel takes another path: it renders the models
 * alone and writes a cropped PNG. Saving to the gallery asks for permission first, while sharing
 * writes its own file and passes the path to Share through filePath, which must be set by then.
 */
using System.Globalization;
using Lumette.Game.Monetization;
using Lumette.Services;

namespace Lumette.Game.Match;

/// <summary>Photographs the stage, stamps the logo on the picture, and saves or shares it.</summary>
public sealed class CaptureController : Component
{
    /// <summary>
    /// The name is fixed, so each shared photo overwrites the one before.
    /// </summary>
    public const string SharedFileName = "shared img.jpg";
    public const string SnapshotFolder = "Snapshots";

    private const int LogoMargin = 50;
    private const int JpegQuality = 75;
    private const int SnapshotHeight = 476;

    public Texture logo = null!;

    /// <summary>Sees the stage without the interface.</summary>
    public Camera takePhotoCamera = null!;

    /// <summary>Sees the models alone.</summary>
    public Camera camModel = null!;
    public Node flash = null!;

    private string filePath = "";

    public static CaptureController? instance => Singleton.Of<CaptureController>();

    /// <summary>Puts a watermark in the lower left corner. All but its clear pixels cover the photo.</summary>
    public static Texture AddLogo(Texture texture, Texture watermarkTexture)
    {
        var photo = texture.GetPixels();
        // The watermark must fit inside the photo with its margin: a row that is too wide would
        // run on into the next row of the photo, and one too high would fall outside the array.
        foreach (var (index, pixel) in watermarkTexture.GetPixels().Index())
        {
            var (row, column) = Math.DivRem(index, watermarkTexture.Width);
            // In a photo 1000 wide with a watermark 900 wide, index 901 is row 1, column 1, and
            // lands at 51 * 1000 + 51 = 51051. Half-clear pixels are written as fully opaque. The
            // photo passed in is itself changed and returned.
            if (pixel.A != 0) photo[(row + LogoMargin) * texture.Width + column + LogoMargin] = pixel with { A = 255 };
        }

        texture.SetPixels(photo);
        return texture;
    }

    public static void CanOpenSetting(bool canOpen)
    {
        if (canOpen) UiGameController.instane?.ShowPUPermisson();
        else SimpleNoticePopup.instance.Show(Strings.LocalVariable.TxtTutPermission.Text);
    }

    public static void CloseShare() => LoadingController.instances.adsArea.Active = true;

    public void TakeScreenShot()
    {
        IAPController.instances.isClickIAPAppOpenAdsDetect = true;
        if (App.Service<IGallery>().RequestPermission()) SaveToGallery().Forget();
        else CanOpenSetting(true);
    }

    public void TakeScreenShotAndShare()
    {
        IAPController.instances.isClickIAPAppOpenAdsDetect = true;
        SaveAndShare().Forget();
    }

    public const string ShareSubject = "Play this game!";

    /// <summary>The words that go with a shared photo, and the link into the game.</summary>
    public static string ShareText => Strings.LocalVariable.TxtTextShare.Text + Configs.LinkShareGame;

    public void Share()
    {
        App.Service<IShareSheet>().Share(filePath, ShareSubject, ShareText, LoadingController.instances.HideWaiting);
        CloseShare();
    }

    /// <summary>Saves the models, cut out, as a picture in the data folder.</summary>
    /// <exception cref="ArgumentException">The name is not a plain file name.</exception>
    public void CaptureModel(string fileName)
    {
        // Path.Combine drops the folder when the second part is a rooted path, so such names are
        // refused before anything is rendered or written.
        if (fileName.IndexOfAny(['/', '\\', ':', '\0']) >= 0)
        {
            throw new ArgumentException("A snapshot's name cannot lead out of its folder.", nameof(fileName));
        }

        // The width keeps the screen's proportions. It multiplies before it divides, as whole
        // numbers would otherwise lose the fraction: a 1080 by 1920 screen gives 1080 * 476 / 1920
        // = 267.
        var view = Render(camModel, Screen.Width * SnapshotHeight / Screen.Height, SnapshotHeight);
        var cutOut = TGlobal.Crop(view);
        string folder = Directory.CreateDirectory(Path.Combine(App.Current.DataFolder, SnapshotFolder)).FullName;
        File.WriteAllBytes(Path.Combine(folder, fileName + ".png"), cutOut.EncodePng());
        cutOut.Destroy();
    }

    protected override void OnCreated() => Resident.KeepFirst(this);

    /// <summary>
    /// Moves the camera to the main camera's position and size first, so the picture frames what
    /// the player sees. The other settings stay the camera's own.
    /// </summary>
    private static Texture Render(Camera camera, int width, int height)
    {
        (camera.Node.Position, camera.Size) = (Camera.Main.Node.Position, Camera.Main.Size);
        return camera.Render(width, height);
    }

    private async Task<byte[]> TakePhoto()
    {
        await EndOfFrame();
        const int width = Screen.Width - 2 * LogoMargin;
        // The logo spans the photo less both margins and keeps its shape. The cast to float
        // matters: for a logo wider than it is high, whole-number division would give a height of
        // 0.
        var watermark = TGlobal.ScaleTexture(logo, width, (int)((float)logo.Height / logo.Width * width));
        var ss = AddLogo(Render(takePhotoCamera, Screen.Width, Screen.Height), watermark);
        byte[] jpeg = ss.EncodeJpeg(JpegQuality);
        // AddLogo returned the rendered texture itself, so this releases the photo, and only after
        // its bytes have been encoded.
        ss.Destroy();
        return jpeg;
    }

    private async Task SaveToGallery()
    {
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_take_photo);
        byte[] photo = await TakePhoto();
        _ = flash.Faded(1).FadeTo(0, 0.5f);
        string time = UnixDateTime.Now.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        // The doubled braces leave a literal {0} in the name that the gallery receives.
        string name = $"{Product.Name}_Capture{{0}}_{time}.jpg";
        App.Service<IGallery>().SaveImage(photo, Product.Name, name, (saved, path) =>
        {
            Pray.Log(path);
            if (saved) UiGameController.instane?.ShowBoxSaveImgSucces();
        });
    }

    private async Task SaveAndShare()
    {
        LoadingController.instances.ShowWaiting(Strings.Setting.TxtPleaseWait.Text);
        byte[] photo = await TakePhoto();
        filePath = Path.Combine(App.Current.DataFolder, SharedFileName);
        Pray.Log("XXX File path " + filePath);
        try
        {
            File.WriteAllBytes(filePath, photo);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Share would have hidden the waiting screen, but it is not reached after a failed
            // write, so it is hidden here.
            Log.Warning(error.Message);
            LoadingController.instances.HideWaiting();
            return;
        }

        Share();
    }
}
