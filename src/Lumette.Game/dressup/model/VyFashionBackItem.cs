namespace Lumette.Game.DressUp;

/// <summary>The part of an item that is drawn behind the body.</summary>
public sealed class VyFashionBackItem : DynamicLoading
{
    public SpriteRenderer backItemSpite = null!;
}
