namespace Lumette.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>
    /// Starts decoding, off the frame, the pictures that this tree draws once it is shown, and ends when its first
    /// frame will not have to wait for them: for a screen that was built long ago, and whose pictures the pool has
    /// let go since, before it fades in.
    /// </summary>
    public Task PicturesDecoded()
    {
        List<Task> decoding = [];
        Collect(this, decoding);
        return Task.WhenAll(decoding);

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
}
