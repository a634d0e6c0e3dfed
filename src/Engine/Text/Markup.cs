using System.Text.RegularExpressions;

namespace Runemarch.Engine;

public static partial class Markup
{
    /// <summary>The zero-width space, with which a text marks where its phrases part. It is never drawn.</summary>
    public const char PhraseMark = '\u200B';

    /// <summary>The text as the player reads it: without colour tags and phrase marks.</summary>
    public static string Strip(string text) => string.Concat(Spans(text).Select(span => span.Text)).Replace(PhraseMark.ToString(), "", StringComparison.Ordinal);

    /// <summary>
    /// Cuts a text at its colour tags, saying where in the text each piece starts. A tag that is malformed or has no partner
    /// stays as plain text.
    /// </summary>
    internal static IEnumerable<(string Text, Color? Color, int Start)> Spans(string text, Color? color = null, int start = 0)
    {
        var done = 0;
        foreach (Match tag in Coloured().Matches(text))
        {
            yield return (text[done..tag.Index], color, start + done);
            var inside = tag.Groups["inside"];
            foreach (var inner in Spans(inside.Value, Color.Hex(Convert.ToInt32(tag.Groups["rgb"].Value, 16)), start + inside.Index))
            {
                yield return inner;
            }

            done = tag.Index + tag.Length;
        }

        yield return (text[done..], color, start + done);
    }

    [GeneratedRegex(
        "<color=#(?<rgb>[0-9a-f]{6})(?:[0-9a-f]{2})?>"
        + "(?<inside>(?>(?<open><color=)|(?<-open></color>)|(?!</color>).)*)(?(open)(?!))</color>",
        RegexOptions.IgnoreCase | RegexOptions.Singleline)]
    private static partial Regex Coloured();
}
