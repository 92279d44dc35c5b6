namespace Lumette.Engine.Tweening;

/// <summary>The running tweens, oldest first, so that of two on one value the newer shows.</summary>
internal sealed class TweenList
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Tick(float delta)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Tick(delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                tweens[i].Kill();
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    public void Kill(IElement target)
    {
        // Not those that the resumed routines start.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target == target || tweens[i].Target == target.Node) tweens[i].Kill();
        }
    }
}
