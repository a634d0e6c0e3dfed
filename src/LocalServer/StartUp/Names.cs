namespace Runemarch.LocalServer.StartUp;

/// <summary>The rules for nicknames and avatars' names, in any script.</summary>
internal static class Names
{
    private const int MaxLength = 12;

    /// <summary>The name without the spaces around it, or a refusal.</summary>
    public static string Checked(string typed, Message whenBlank)
    {
        var name = typed.Trim();
        Refusal.If(name == "", whenBlank);
        Refusal.If(name.Any(IsForbidden), Message.NickError4);
        Refusal.If(name.EnumerateRunes().Count() > MaxLength, Message.NickError3);
        return name;
    }

    // The client would read angle brackets as colour tags, and the two separators as line breaks.
    private static bool IsForbidden(char letter) => letter is '<' or '>' or '\u2028' or '\u2029' || char.IsControl(letter);
}
