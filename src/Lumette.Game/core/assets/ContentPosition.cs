namespace Lumette.Game.Core;

/// <summary>Turns an item's place on the design canvas (from its top left, y down) into world units.</summary>
internal static class ContentPosition
{
    private const float FarAway = -1000;
    private const float ScaledTypeFactor = 0.25f;

    public static Vector2 Of(VyFashionItem item, VyType type)
    {
        item.pos_x = item.pos_x.Replace(',', '.');
        item.pos_y = item.pos_y.Replace(',', '.');
        var pixels = new Vector2(FarAway);
        try
        {
            pixels.X = Numbers.Float(item.pos_x);
            pixels.Y = Numbers.Float(item.pos_y);
        }
        catch (FormatException error)
        {
            Log.Error("Position Wrong,Items :" + item.id + error.Message);
        }

        pixels *= type.isScale ? ScaledTypeFactor : 1;
        return new Vector2(pixels.X - 375, 667 - pixels.Y) / 100;
    }
}
