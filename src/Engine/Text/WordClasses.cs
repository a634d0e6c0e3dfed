namespace Runemarch.Engine;

/// <summary>
/// Words that hold to the word beside them, by class and language: the particles and honorifics that no line starts
/// with, and the counts that no line parts. One table, which the phrase-marking tool and the packs' tests read too.
/// </summary>
public static class WordClasses
{
    private static readonly Dictionary<(string Class, string Pack), string[]> Words = Tables.Rows("WordClasses.txt")
        .ToDictionary(fields => (fields[0], fields[1]), fields => fields[2].Split(' ', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>What belongs to the word before it, alone or in runs: particles and endings.</summary>
    public static IReadOnlyList<string> Particles(string pack) => Of("Particle", pack);

    /// <summary>What belongs to the name before it.</summary>
    public static IReadOnlyList<string> Honorifics(string pack) => Of("Honorific", pack);

    /// <summary>The words of a class in the language of a pack's column, none where the table lists none.</summary>
    public static IReadOnlyList<string> Of(string wordClass, string pack) => Words.GetValueOrDefault((wordClass, pack), []);

    /// <summary>Whether a word is one piece or a run of pieces ("ないからだ" of particles), the empty word too.</summary>
    public static bool IsRunOf(string word, IReadOnlyList<string> pieces) =>
        word.Length == 0 || pieces.Any(piece => word.StartsWith(piece, StringComparison.Ordinal) && IsRunOf(word[piece.Length..], pieces));
}
