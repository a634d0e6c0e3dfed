using System.Text.RegularExpressions;

namespace Runemarch.Game.Tests.Harness;

/// <summary>What must never be on screen, in any scene and any language.</summary>
internal static partial class StandingChecks
{
    public static IEnumerable<string> FaultsOf(IEnumerable<Placement> shown) =>
        from label in shown.Select(item => item.Node).OfType<Label>()
        where label is not InputField && label.Text.Length > 0
        let fault = FaultOf(label)
        where fault is not null
        select $"\"{label.Path}\" {fault}: \"{label.Text}\"";

    private static string? FaultOf(Label label) =>
        !label.Style.Plain && Unfilled().IsMatch(Markup.Strip(label.Text)) ? "shows an unknown id, a placeholder or a broken tag"
        : label.Layout.HasMissingGlyph ? "has a character that no font draws"
        : label.Layout.Overflows ? $"overflows its {label.Width} x {label.Height} box"
        : null;

    [GeneratedRegex(@"NULL|\{[0-9]\}|</?color")]
    private static partial Regex Unfilled();
}
