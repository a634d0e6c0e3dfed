namespace Runemarch.Game.kit;

public static class Palette
{
    public static readonly Color
        Night = Color.Hex(0x141B2D),
        Well = Color.Hex(0x0D1220),
        Gold = Color.Hex(0xC9A24B),
        LitGold = Color.Hex(0xFAE178),
        Ivory = Color.Hex(0xF4ECD8),
        Muted = Color.Hex(0xA9B0C3),
        Royal = Color.Hex(0x2F5FA8),
        Ember = Color.Hex(0xC8642B),
        Crimson = Color.Hex(0xA83232),
        Ink = Color.Hex(0x2A1B14);

    /// <summary>Bright enough for text and bars on a dark ground.</summary>
    public static readonly Color
        Cyan = Color.Hex(0x6FE3F2),
        Sky = Color.Hex(0x5FB4F0),
        Green = Color.Hex(0x6FD47A),
        Amber = Color.Hex(0xF2B04A),
        Red = Color.Hex(0xF26A62),
        Violet = Color.Hex(0xC79BF2);

    /// <summary>For a whole figure, as <see cref="Highlight"/> is for part of a text: too little, enough, and worth noting.</summary>
    public static readonly Color Short = new(1, 0, 0), Enough = new(0, 1, 1), Marked = new(1, 1, 0);

    /// <summary>Texts name pure colours, which glare or sink on a dark panel. Each is drawn in the palette's tint of it.</summary>
    public static Color Legible(Color named) => named switch
    {
        (1, 0, 0, _) => Red,
        (0, 1, 0, _) => Green,
        (1, 1, 0, _) => LitGold,
        (0, 1, 1, _) => Cyan,
        _ => named,
    };
}
