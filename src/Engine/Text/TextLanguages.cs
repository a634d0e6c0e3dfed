namespace Runemarch.Engine;

/// <summary>One of the game's languages: its column in the packs, the name its texts go by in the engine, and whether its lines part between marked phrases rather than at blanks.</summary>
public sealed record TextLanguage(string Pack, string Culture, bool WritesPhrases);

/// <summary>The game's languages, from the one table that the phrase-marking tool and the packs' tests read too.</summary>
public static class TextLanguages
{
    public static IReadOnlyList<TextLanguage> All { get; } = [.. Tables.Rows("Languages.txt").Select(Read)];

    /// <summary>The language of a pack's column ("jp").</summary>
    public static TextLanguage OfPack(string pack) => All.Single(language => language.Pack == pack);

    /// <summary>Whether texts in the language of that name ("ja") part between marked phrases rather than at blanks.</summary>
    public static bool WritesPhrases(string culture) => All.Any(language => language.Culture == culture && language.WritesPhrases);

    private static TextLanguage Read(string[] fields) => new(fields[0], fields[1], fields[2] switch
    {
        "phrases" => true,
        "blanks" => false,
        var parts => throw new InvalidDataException($"Languages.txt: a language's lines part at \"blanks\" or \"phrases\", not \"{parts}\"."),
    });
}
