using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumette.Desktop.Windowing;

/// <summary>
/// Makes OpenGL drawn by the processor let go of the pictures that were deleted. Such a driver keeps each batch of
/// work that it has run, with a hold on every picture that the batch drew from, until it puts new work in that
/// batch's place; and it takes the first place whose work is done, so a place beyond it, filled only when a busy
/// frame sends several batches at once, keeps that frame's pictures until another frame is as busy: a stage and a
/// model's skin, 15 and 17 MB, stayed for six matches after they were deleted. Batches that each clear a pixel, sent
/// one after another while those before them are still running, take the next places in turn and free what they held.
/// </summary>
internal sealed unsafe class QueuedWork : IDisposable
{
    // Enough for the game's busy frames: with eight, the driver's large blocks stayed within 31 to 37 MB over 25
    // matches. A place that none had filled yet is made, which costs memory of its own, and each takes time: with 24,
    // 4 MB more were held after ten matches, and a release took 2.0 ms in place of 1.1.
    private const int Places = 8;

    // On a busy machine the first batch may be done before the last is sent, and the last ones then took a place that
    // was free again, not the next: 38 of 60 MB went in a quarter of the runs. Such a round is sent again.
    private const int Rounds = 4;

    private const uint GpuCommandsComplete = 0x9117, AlreadySignalled = 0x911A, ConditionSatisfied = 0x911C;

    private readonly GRContext gpu;
    private readonly SKSurface?[] blanks = new SKSurface?[2];
    private readonly delegate* unmanaged<uint, uint, nint> fenceSync;
    private readonly delegate* unmanaged<nint, uint, ulong, uint> clientWaitSync;
    private readonly delegate* unmanaged<nint, void> deleteSync;

    public QueuedWork(GRContext gpu)
    {
        this.gpu = gpu;
        fenceSync = (delegate* unmanaged<uint, uint, nint>)SDL_GL_GetProcAddress("glFenceSync");
        clientWaitSync = (delegate* unmanaged<nint, uint, ulong, uint>)SDL_GL_GetProcAddress("glClientWaitSync");
        deleteSync = (delegate* unmanaged<nint, void>)SDL_GL_GetProcAddress("glDeleteSync");
    }

    /// <summary>Called once the frame's own work is sent.</summary>
    public void Release()
    {
        for (var i = 0; i < blanks.Length; i++)
            blanks[i] ??= SKSurface.Create(gpu, budgeted: false, new SKImageInfo(1, 1));
        if (blanks.Any(blank => blank is null))
            return;

        for (var round = 0; round < Rounds; round++)
        {
            // Once all is done, the first batch takes the first place.
            gpu.Flush(submit: true, synchronous: true);
            if (SendsEachToTheNextPlace())
                return;
        }
    }

    // The driver runs its batches in the order they were sent: while the first is still running after the last was
    // sent, each found all before it running, and took the next place.
    private bool SendsEachToTheNextPlace()
    {
        nint first = 0;
        for (var batch = 0; batch < Places; batch++)
        {
            // A batch ends where drawing moves to another target, so the two pixels take turns.
            var blank = blanks[batch % blanks.Length]!;
            blank.Canvas.Clear();
            gpu.Flush(blank);
            gpu.Submit();
            if (batch == 0 && fenceSync != null)
                first = fenceSync(GpuCommandsComplete, 0);
        }

        if (first == 0 || clientWaitSync == null || deleteSync == null)
            return true;

        // A fence is sent as work of its own: the last batch has taken its place once one follows it.
        var last = fenceSync(GpuCommandsComplete, 0);
        var status = clientWaitSync(first, 0, 0);
        deleteSync(first);
        deleteSync(last);
        return status is not (AlreadySignalled or ConditionSatisfied);
    }

    public void Dispose()
    {
        foreach (var blank in blanks)
            blank?.Dispose();
    }
}
