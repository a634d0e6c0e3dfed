using System.Text.RegularExpressions;

namespace Runemarch.Game.Tests.Harness;

/// <summary>What must never be on screen, in any scene and any language.</summary>
internal static partial class StandingChecks
{
    /// <summary>A text shrunk further than this from the size that its layout sets is no longer read as the same kind of text.</summary>
    private const float ReadableScale = 0.75f;

    public static IEnumerable<string> FaultsOf(IReadOnlyList<Placement> shown) => CutsIn(shown).Concat(CoveringIn(shown)).Concat(UnreadTagsIn(shown));

    private static IEnumerable<string> CutsIn(IEnumerable<Placement> shown) =>
        from label in shown.Select(item => item.Node).OfType<Label>()
        where label is not InputField && label.Text.Length > 0
        let fault = FaultOf(label)
        where fault is not null
        select $"\"{label.Path}\" {fault}: \"{label.Text}\"";

    private static string? FaultOf(Label label) =>
        !label.Style.Plain && Unfilled().IsMatch(Markup.Strip(label.Text)) ? "shows an unknown id, a placeholder or a broken tag"
        : label.Layout.HasMissingGlyph ? "has a character that no font draws"
        : label.Layout.Overflows ? $"overflows its {label.Width} x {label.Height} box"
        // Text shown as it is written, such as a reply in the developers' tester, has no words to keep whole.
        : label.Layout.CutsWord && !label.Style.Plain ? $"has to cut a word or a marked phrase in its {label.Width} x {label.Height} box"
        : label.Layout.Scale < ReadableScale ? $"shrinks from {label.Style.Size} to {label.Layout.FontSize} in its {label.Width} x {label.Height} box"
        : null;

    [GeneratedRegex(@"NULL|\{[0-9]\}|</?color")]
    private static partial Regex Unfilled();
}
