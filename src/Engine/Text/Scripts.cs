using System.Globalization;

namespace Runemarch.Engine;

public enum Script
{
    /// <summary>A script that puts blanks between its words, such as Latin or Hangul, or no script.</summary>
    Spaced,
    Han,
    Hiragana,
    Katakana,

    /// <summary>The punctuation, symbols and full-width forms that go with them.</summary>
    Mark,
}

/// <summary>The scripts written without blanks between words, from the one table that the phrase-marking tool reads too.</summary>
public static class Scripts
{
    private static readonly (int First, int Last, Script Script)[] Ranges = Read();

    public static Script Of(int character)
    {
        foreach (var (first, last, script) in Ranges)
        {
            if (character >= first && character <= last)
            {
                return script;
            }
        }

        return Script.Spaced;
    }

    /// <summary>Ideographs, kana, and the full-width marks that go with them: the letters set without blanks between words.</summary>
    public static bool IsWide(int character) => Of(character) != Script.Spaced;

    private static (int, int, Script)[] Read()
    {
        return [.. Tables.Rows("Scripts.txt").Select(fields => (Hex(fields[0]), Hex(fields[1]), Enum.Parse<Script>(fields[2])))];

        static int Hex(string digits) => int.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    }
}
