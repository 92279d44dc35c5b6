namespace Lumette.Game.Match;

/// <summary>The framed portraits by which the two rivals are known from the lobby to the result.</summary>
internal static class Portraits
{
    public const string FrameName = "Frame";

    private const float FrameSize = 240;

    /// <summary>A face in the player's rose frame, or in the rival's lilac one.</summary>
    public static Node Framed(Image face, float size, bool isPlayer = true) => Kit.Group("Portrait",
        face.Sized(size * 0.78f, size * 0.78f),
        Kit.Picture(isPlayer ? Art.Match.FramePlayer : Art.Match.FrameRival)
            .Named(FrameName).Scaled(size / FrameSize).At(0, -size / 60)).Sized(size, size);

    /// <summary>A framed face above a plate with her name.</summary>
    public static Node Named(float size, bool isPlayer, out Image face, out Label name)
    {
        face = new Image(Art.Header.AvatarBack);
        name = Kit.Label(Theme.On(Theme.Rose, 26) with { RichText = false }).Named("Name");
        return Framed(face, size, isPlayer).Holding(Kit.Plate(name, 184).Scaled(size / 176).At(0, -size * 0.52f));
    }
}
