namespace Lumette.Game.Core.UI;

/// <summary>One colour of the game in its four strengths.</summary>
public sealed record Palette(Color Light, Color Main, Color Shade, Color Line)
{
    public Palette(uint light, uint main, uint shade, uint line)
        : this(Color.Hex(light), Color.Hex(main), Color.Hex(shade), Color.Hex(line)) { }
}

/// <summary>The game's colours and type. No screen has its own.</summary>
public static class Theme
{
    /// <summary>The brand, frames and the chosen mode.</summary>
    public static readonly Palette Rose = new(0xFFA9D2, 0xF870B0, 0xDB4590, 0xA82C6E);

    /// <summary>Navigation and ribbons.</summary>
    public static readonly Palette Lilac = new(0xD9C4FF, 0xB394F2, 0x8D69D9, 0x6244A8);

    /// <summary>Confirm and play.</summary>
    public static readonly Palette Mint = new(0xA0F3C6, 0x4FD69C, 0x25AE7C, 0x177A5C);

    /// <summary>Rewards and selection.</summary>
    public static readonly Palette Gold = new(0xFFF0A0, 0xFFCB45, 0xF09E1E, 0xB3661A);

    /// <summary>Lives, closing and badges.</summary>
    public static readonly Palette Berry = new(0xFF9AAE, 0xFF5277, 0xDE2C5C, 0x9E1C48);

    /// <summary>What is unavailable.</summary>
    public static readonly Palette Grey = new(0xE6E2EE, 0xBDB6CC, 0x968DAB, 0x6B6283);

    public static readonly Palette Cream = new(0xFFFFFF, 0xFFF6E8, 0xF1D8C4, 0xBC8A7C);
    public static readonly Palette Sky = new(0xD2F1FF, 0x8AD2F7, 0x58A9E6, 0x3A74B5);
    public static readonly Palette Blush = new(0xFFF0F6, 0xFFD0E4, 0xF5A6C9, 0xC9679A);

    public static readonly Color Plum = Color.Hex(0x5B2A5E);
    public static readonly Color Night = Color.Hex(0x2A1060);

    /// <summary>On a ribbon.</summary>
    public static readonly TextStyle Title = On(Lilac, 46);

    public static readonly TextStyle Heading = new(40, Rose.Shade);

    /// <summary>Sentences on cream. It wraps, so its label needs a size.</summary>
    public static readonly TextStyle Body = Ink(30) with { Wrap = true };

    public static readonly TextStyle Number = Ink(34);
    public static readonly TextStyle Caption = Ink(24);

    /// <summary>Plain text, for cream and white.</summary>
    public static TextStyle Ink(float size) => new(size, Plum);

    /// <summary>An amount just paid, rising off cream and white: in the berry of a loss, strong enough to read.</summary>
    public static TextStyle Spent(float size) => new(size, Berry.Shade);

    /// <summary>White outlined text, for a colour or a picture.</summary>
    public static TextStyle On(Palette ground, float size) => new(size, Color.White) { Outline = ground.Line };
}
