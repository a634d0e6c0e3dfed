using System.Globalization;

namespace Runemarch.Game.talk;

/// <summary>The forms from 10 to 15 behave like those ten lower, and all but NIGHT_END darken the picture.</summary>
public enum LINE_KIND
{
    UNKNOWN = -1,
    DIALOGUE, QUESTION, FADE, FADE_IN, END, POST,
    NIGHT_DIALOGUE = 10, NIGHT_FADE = 12, NIGHT_FADE_IN, NIGHT_END, NIGHT_POST,
    OPENING = 99,
}

/// <summary>One line of a talk. The scenario packs hold it as these ten fields with "#" between them.</summary>
/// <param name="character">A hero's picture code, "-1" for nobody, or <see cref="avatarPicture"/>.</param>
/// <param name="side">"0" left, "1" right; anything else leaves the character where the last one stood.</param>
/// <param name="speaker">A name, "-1" for none, or <see cref="avatarSpeaker"/>.</param>
/// <param name="next">A line's id, <see cref="following"/> or <see cref="end"/>. Of a question, where its first answer leads.</param>
public sealed record TalkLine(
    LINE_KIND kind, string background, string character, string side, string speaker, string text,
    int next, int secondNext, string firstChoice, string secondChoice)
{
    public const int following = -1, end = -999;
    public const string avatarPicture = "{1}", avatarSpeaker = "{0}", nobody = "-1";

    private const int maleLines = 1000000, femaleLines = 2000000, linesPerTalk = 100, nightForm = 10;

    /// <summary>Stands in for a line that is missing or cut short. It lets the player end the talk.</summary>
    public static readonly TalkLine blank = new(LINE_KIND.UNKNOWN, noImg, noImg, "", nobody, "", end, end, "", "");

    public LINE_KIND dayKind =>
        Enum.IsDefined(kind) && kind is >= LINE_KIND.NIGHT_DIALOGUE and <= LINE_KIND.NIGHT_POST ? kind - nightForm : kind;

    public bool atNight => kind != dayKind && kind != LINE_KIND.NIGHT_END;

    public static int firstOf(int scenario, int sex) => (sex == 0 ? maleLines : femaleLines) + scenario * linesPerTalk;

    public static TalkLine parse(string line) => line.Split('#') is { Length: >= 10 } field
        ? new((LINE_KIND)number(field[0], (int)LINE_KIND.UNKNOWN), field[1], field[2], field[3], field[4], field[5],
            number(field[6], end), number(field[7], end), field[8], field[9])
        : blank;

    private static int number(string field, int otherwise) =>
        int.TryParse(field, CultureInfo.InvariantCulture, out var value) ? value : otherwise;
}
