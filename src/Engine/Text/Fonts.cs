using System.Collections.Concurrent;

namespace Runemarch.Engine;

/// <summary>The system's fonts, chosen by language, with fallback for each character.</summary>
public static class Fonts
{
    private const float MeasuringSize = 100;

    private static readonly ConcurrentDictionary<(string, FontFace), SKTypeface> Preferred = [];
    private static readonly ConcurrentDictionary<(string, FontFace, int), Glyph> Glyphs = [];

    /// <summary>"ko", "en", "ja", "zh-Hans" or "zh-Hant". The same character has different shapes in each.</summary>
    public static string Language { get; set; } = "en";

    /// <summary>A character as it is set: English shares its font with Japanese, whose ellipsis floats in the middle of the line.</summary>
    internal static (int Character, int Times) Respelled(int character, string language) =>
        character == '…' && language == "en" ? ('.', 3) : (character, 1);

    internal static Glyph GlyphOf(int character, FontFace face, string language) =>
        Glyphs.GetOrAdd((language, face, character), static key => Measure(key.Item3, key.Item2, key.Item1));

    internal static SKFont Sized(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private static Glyph Measure(int character, FontFace face, string language)
    {
        var style = face == FontFace.Regular ? SKFontStyle.Normal : SKFontStyle.Bold;
        var preferred = Preferred.GetOrAdd((language, face), _ => Families(language, face)
            .Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(typeface => typeface is not null) ?? SKTypeface.Default);

        var glyph = Measure(character, preferred);
        return glyph.IsMissing && SKFontManager.Default.MatchCharacter(null, style, [language], character) is { } fallback
            ? Measure(character, fallback)
            : glyph;
    }

    private static Glyph Measure(int character, SKTypeface typeface)
    {
        using var font = Sized(typeface, MeasuringSize);
        var id = font.GetGlyph(character);
        return new Glyph(typeface, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    // Linux first, then Windows, then macOS.
    private static string[] Families(string language, FontFace face) => (language, face == FontFace.Serif) switch
    {
        ("ko", false) => ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
        ("ko", true) => ["Noto Serif CJK KR", "Malgun Gothic", "AppleMyungjo"],
        ("ja", false) => ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"],
        ("ja", true) => ["Noto Serif CJK JP", "Yu Mincho", "Yu Gothic UI", "Hiragino Mincho ProN"],
        ("zh-Hans", false) => ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"],
        ("zh-Hans", true) => ["Noto Serif CJK SC", "Microsoft YaHei", "Songti SC"],
        ("zh-Hant", false) => ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"],
        ("zh-Hant", true) => ["Noto Serif CJK TC", "Microsoft JhengHei", "Songti TC"],
        (_, false) => ["Noto Sans CJK JP", "Noto Sans", "Segoe UI", "Helvetica Neue"],
        (_, true) => ["Noto Serif CJK JP", "Noto Serif", "Georgia"],
    };
}

/// <summary>One character's shape. Its advance is in units of the font size.</summary>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}
