namespace Lumette.Engine.Scenes;

public sealed partial class Node
{
    // A screen is not held back longer than this for its pictures to go into graphics memory once decoded.
    private const int MostFramesForUploads = 8;

    /// <summary>
    /// Starts decoding, off the frame, the pictures that this tree draws once it is shown, and ends when its first
    /// frame will not have to wait for them: for a screen that was built long ago, and whose pictures the pool has
    /// let go since, before it fades in. Drawn in graphics memory, each goes there as soon as it is decoded, a few a
    /// frame, and it ends once they all are, so that its first frame need not move them all there.
    /// </summary>
    /// <param name="growing">
    /// Whether it opens growing from nothing, as a popup does: then its smaller sizes go into graphics memory too, after
    /// those it is drawn at once it has grown, though it does not wait for them.
    /// </param>
    public Task PicturesDecoded(bool growing = false)
    {
        var renderer = App.Current.Renderer;
        renderer.ShowsSoon(this, growing);
        List<Task> decoding = [];
        Collect(this, decoding);
        var decoded = Task.WhenAll(decoding);
        return renderer.Gpu is null ? decoded : ThenInGraphicsMemory(decoded, renderer);

        static void Collect(Node node, List<Task> decoding)
        {
            foreach (var component in node.ComponentList)
            {
                if (component is Graphic { Enabled: true, Picture: { } picture }) decoding.Add(picture.Decoding());
            }

            foreach (var child in node.ChildList)
            {
                if (child.Active) Collect(child, decoding);
            }
        }
    }

    private async Task ThenInGraphicsMemory(Task decoded, Renderer renderer)
    {
        await decoded;
        var until = Time.Frame + MostFramesForUploads;
        await Wait.Until(() => renderer.IsReadyToShow(this) || Time.Frame > until, owner: this);
    }
}
