using SkiaSharp;

namespace Lumette.Desktop.Windowing;

/// <summary>
/// Makes OpenGL drawn by the processor let go of the pictures that were deleted. Such a driver keeps each batch of
/// work that it has run, with a hold on every picture that the batch drew from, until it puts new work in that
/// batch's place; and it takes the first place whose work is done, so a place beyond it, filled only when a busy
/// frame sends several batches at once, keeps that frame's pictures until another frame is as busy: a stage and a
/// model's skin, 15 and 17 MB, stayed for six matches after they were deleted. Batches that each clear a pixel, sent
/// one after another while those before them are still running, take the next places in turn and free what they held.
/// </summary>
internal sealed class QueuedWork(GRContext gpu) : IDisposable
{
    // Enough for the game's busy frames: with eight, the driver's large blocks stayed within 31 to 37 MB over 25
    // matches. A place that none had filled yet is made, which costs memory of its own, and each takes time: with 24,
    // 4 MB more were held after ten matches, and a release took 2.0 ms in place of 1.1.
    private const int Places = 8;

    private readonly SKSurface?[] blanks = new SKSurface?[2];

    /// <summary>Called once the frame's own work is sent, which takes the first place.</summary>
    public void Release()
    {
        for (var i = 0; i < blanks.Length; i++)
            blanks[i] ??= SKSurface.Create(gpu, budgeted: false, new SKImageInfo(1, 1));

        // A batch ends where drawing moves to another target, so the two pixels take turns.
        for (var batch = 1; batch < Places; batch++)
        {
            if (blanks[batch % blanks.Length] is not { } blank)
                return;
            blank.Canvas.Clear();
            gpu.Flush(blank);
        }

        gpu.Submit();
    }

    public void Dispose()
    {
        foreach (var blank in blanks)
            blank?.Dispose();
    }
}
