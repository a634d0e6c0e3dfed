using System.Globalization;
using System.Text.Json;

namespace Runemarch.Game.core;

/// <summary>A server's result code and named arrays of records. Whatever is amiss in them is a <see cref="ReplyException"/>.</summary>
public sealed class Reply
{
    private readonly ReplyRow root;

    private Reply(ReplyRow root) => (this.root, code) = (root, new ReplyRow(root.member("code"))["type"]);

    /// <summary>As a rule 0 for success, and otherwise the id of a message.</summary>
    public int code { get; }

    public static Reply parse(string text)
    {
        try
        {
            return new Reply(new ReplyRow(JsonElement.Parse(text)));
        }
        catch (JsonException e)
        {
            throw new ReplyException($"the reply is not JSON: {e.Message}");
        }
    }

    public bool says(ENUM_POPUP1 message) => code == (int)message;

    public T[] all<T>(string array, Func<ReplyRow, T> read) => root.member(array) is { ValueKind: JsonValueKind.Array } rows
        ? [.. rows.EnumerateArray().Select(row => read(new ReplyRow(row)))]
        : throw new ReplyException($"\"{array}\" is not an array");

    public ReplyRow first(string array) =>
        all(array, row => row) is [var row, ..] ? row : throw new ReplyException($"\"{array}\" is empty");
}

/// <summary>One record of a reply. A number may come as a number or as a string of digits.</summary>
public readonly struct ReplyRow(JsonElement element)
{
    public int this[string key] => int.TryParse(text(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new ReplyException($"\"{key}\" is not a number");

    public string text(string key)
    {
        try
        {
            return member(key).ToString();
        }
        catch (InvalidOperationException)
        {
            // JSON can spell half of a surrogate pair, as when a server cuts a name short.
            throw new ReplyException($"\"{key}\" is not valid text");
        }
    }

    /// <summary>The numbers under a run of keys such as "v1" to "v20".</summary>
    public int[] numbers(string prefix, int first, int count)
    {
        var row = this;
        return [.. Enumerable.Range(first, count).Select(i => row[$"{prefix}{i}"])];
    }

    internal JsonElement member(string key) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null
            ? value
            : throw new ReplyException($"\"{key}\" is missing");
}

public sealed class ReplyException(string message) : Exception(message);
