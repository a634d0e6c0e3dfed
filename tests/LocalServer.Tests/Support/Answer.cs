/*
 * Lets tests read a reply by key and fail at the point of reading. Array and field lookups go
 * through Member, which throws with the key and the whole record when the value is absent or null.
 */
using System.Text.Json.Nodes;

namespace Runemarch.LocalServer.Tests.Support;

/// <summary>A reply as a client sees it: <c>answer["hero"][0].Int("lv")</c>.</summary>
public sealed class Answer(JsonNode json)
{
    public int Code => json["code"]!.Int("type");

    public Message Message => (Message)Code;

    public JsonNode[] this[string array] => [.. json.Member(array).AsArray().Select(row => row!)];
}

public static class JsonReading
{
    /// <summary>
    /// Converts nothing: a number sent as a string throws.
    /// </summary>
    public static int Int(this JsonNode row, string key) => row.Member(key).GetValue<int>();

    public static string Text(this JsonNode row, string key) => row.Member(key).GetValue<string>();

    public static JsonNode Member(this JsonNode row, string key) => row[key] ?? throw new KeyNotFoundException($"No \"{key}\" in {row}");

    /// <summary>Fails unless the record has exactly these space-separated keys, in any order.</summary>
    public static void HasKeys(this JsonNode row, string keys) =>
        Assert.Equal(
            keys.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Order(),
            row.AsObject().Select(pair => pair.Key).Order());
}
