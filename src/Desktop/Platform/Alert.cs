using System.Text;

namespace Runemarch.Desktop.Platform;

/// <summary>A message in a window of its own, for a player who started the game from a menu and sees no terminal.</summary>
internal static unsafe class Alert
{
    // The box draws each line whole, however wide, in a font of its own that takes some 10 pixels a letter on a display
    // of scale 1. Reckoned at 12, wide letters and the box's own margins fit too.
    private const float LetterWidth = 12;

    // As a page of a book is: longer lines are hard to follow from end to start.
    private const int MostLetters = 90;
    private const int FewestLetters = 30;

    /// <summary>Returns once the player has closed it, or at once where no window can be shown.</summary>
    public static void Show(SDL_MessageBoxFlags kind, string message) =>
        SDL_ShowSimpleMessageBox(kind, "Runemarch", Wrapped(message, LettersAcross()), null);

    /// <summary>
    /// The message in lines of at most <paramref name="letters"/>, parted at its blanks, and within a long name such as a
    /// folder's after a slash, so that nothing of it runs off the screen. Its own line breaks stay.
    /// </summary>
    internal static string Wrapped(string message, int letters)
    {
        var wrapped = new StringBuilder();
        foreach (var paragraph in message.Split('\n'))
        {
            var line = 0;
            var words = paragraph.Split(' ');
            for (var w = 0; w < words.Length; w++)
            {
                // Every blank stays, as an indent does, but the one where a line is parted.
                var first = w > 0;
                foreach (var piece in Pieces(words[w], letters))
                {
                    var blank = first ? 1 : 0;
                    if (line > 0 && line + blank + piece.Length > letters)
                    {
                        wrapped.Append('\n');
                        (line, blank) = (0, 0);
                    }

                    wrapped.Append(' ', blank).Append(piece);
                    line += blank + piece.Length;
                    first = false;
                }
            }

            wrapped.Append('\n');
        }

        return wrapped.ToString(0, wrapped.Length - 1);
    }

    // A word that fits is one piece; a longer one is cut after its slashes, and a stretch with none where the line ends.
    private static IEnumerable<string> Pieces(string word, int letters)
    {
        var start = 0;
        while (word.Length - start > letters)
        {
            var slash = word.LastIndexOf('/', start + letters - 1, letters);
            var end = slash > start ? slash + 1 : start + letters;
            yield return word[start..end];
            start = end;
        }

        yield return word[start..];
    }

    /// <summary>How many letters a line may hold on the main display, or the most where none can be asked.</summary>
    private static int LettersAcross()
    {
        // The box may come before the window, or after it has closed the video system.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            return MostLetters;
        }

        try
        {
            var display = SDL_GetPrimaryDisplay();
            SDL_Rect usable;
            if (display == 0 || !SDL_GetDisplayUsableBounds(display, &usable))
            {
                return MostLetters;
            }

            var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
            return Math.Clamp((int)(usable.w * 0.8f / (LetterWidth * scale)), FewestLetters, MostLetters);
        }
        finally
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }
}
