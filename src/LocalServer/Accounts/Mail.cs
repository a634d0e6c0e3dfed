namespace Runemarch.LocalServer.Accounts;

/// <param name="Type">The header is the text 60000 + type.</param>
/// <param name="Code">The body is the text 61000 + code, filled with <paramref name="Text"/>: for code 5, the id of a hero's name.</param>
/// <param name="Attachments">At most <see cref="MaxAttachments"/>.</param>
public sealed record Mail(int Id, int Type, int Code, string Text, DateTimeOffset SentAt, Reward[] Attachments)
{
    public const int MaxAttachments = 5;
}
