/*
 * Plays the game through a driver and checks the pictures it writes to disk. A photo taken from
 * the result goes to the gallery folder or the share sheet, a gallery that cannot be written opens
 * the permission box, and a snapshot shows the model without her surroundings. Each test starts
 * its own game from the same save.
 */
using Lumette.Game.Core;
using Lumette.Game.Match;
using Lumette.Testing;

namespace Lumette.Game.Tests.Match;

public sealed class PhotoTests
{
    [Fact]
    public void Photos_carry_the_logo_and_land_in_the_gallery_or_on_the_share_sheet()
    {
        using var game = Driver.Start(Saves.AfterTutorials).PlayMatch().CollectReward();
        game.Tap("PhotoButton").Tap("PhotoSaved/OkButton").WaitUntilGone("PhotoSaved");
        string saved = Assert.Single(Directory.GetFiles(Path.Combine(game.Host.PicturesFolder, "Lumette")));
        // The name must carry a date in March 2026, so the test depends on the clock the game runs
        // with.
        Assert.Matches(@"Lumette_Capture\d+_2026-03-\d\d_\d\d-\d\d-\d\d\.jpg$", saved);

        // Wherever the logo is solid, the photo has its colours.
        var photo = Texture.FromEncoded(File.ReadAllBytes(saved))!;
        // Scaled to the size it has in the photo, where its corner lies at (50, 50): logo pixel
        // (0, 0) is compared with photo pixel (50, 50).
        var logo = TGlobal.ScaleTexture(Art.Ui.Logo.Texture, 650, 298);
        var misses = from y in Enumerable.Range(0, logo.Height)
                     from x in Enumerable.Range(0, logo.Width)
                     where logo.GetPixel(x, y).A == 255
                     select Math.Abs(logo.GetPixel(x, y).G - photo.GetPixel(x + 50, y + 50).G);
        // JPEG does not keep exact colours, so the mean difference in green may reach 12 of 255.
        Assert.InRange(misses.Average(), 0, 12);

        game.Tap("ShareButton").WaitFor("ShareSheet");
        Assert.NotNull(Texture.FromEncoded(File.ReadAllBytes(Path.Combine(game.DataFolder, "shared img.jpg"))));
        game.Tap("ShareDone").GoHome();
    }

    [Fact]
    public void Without_a_gallery_to_write_to_the_permission_box_opens()
    {
        using var game = Driver.Start(Saves.AfterTutorials).JumpIntoMatch().CloseTask();
        // With a file at that path, no album folder can be created under it, so saving fails.
        File.WriteAllText(game.Host.PicturesFolder, "A file stands where the folder should be.");
        CaptureController.instance!.TakeScreenShot();
        game.Tap("PUPermission/OkButton").WaitUntilGone("PUPermission");
        Assert.False(game.Sees("PhotoSaved"));
    }

    [Fact]
    public void A_snapshot_is_the_model_alone_and_stays_in_its_folder()
    {
        using var game = Driver.Start(Saves.AfterTutorials).JumpIntoMatch().Wait(1);
        var capture = CaptureController.instance!;
        Assert.Throws<ArgumentException>(() => capture.CaptureModel("../outside"));

        capture.CaptureModel("look");
        var snapshot = Texture.FromEncoded(File.ReadAllBytes(Path.Combine(game.DataFolder, "Snapshots", "look.png")))!;
        Assert.InRange(snapshot.Height, 150, 400);
        // An alpha of zero in a corner shows that no background was drawn.
        Assert.Equal(0, snapshot.GetPixel(0, snapshot.Height - 1).A);
    }
}
