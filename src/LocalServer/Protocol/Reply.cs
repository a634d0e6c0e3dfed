using System.Buffers;
using System.Text.Json;

namespace Runemarch.LocalServer.Protocol;

/// <summary>
/// A result code and named arrays of records: <c>new Reply { ["main"] = [summary], ["hero"] = heroes.Select(Record) }</c>.
/// Returning one saves the account, whatever its code; to change nothing, throw a <see cref="Refusal"/>.
/// </summary>
internal sealed class Reply(int code = 0)
{
    private readonly OrderedDictionary<string, Row[]> arrays = [];

    public Reply(Message message)
        : this((int)message)
    {
    }

    public static Reply Ok => new();

    public IEnumerable<Row> this[string name]
    {
        set => arrays[name] = [.. value];
    }

    public byte[] ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        var values = new OrderedDictionary<string, Scalar>();
        using var json = new Utf8JsonWriter(buffer);
        json.WriteStartObject();
        json.WritePropertyName("code");
        new Row { ["type"] = code }.WriteTo(json, values);
        foreach (var (name, rows) in arrays)
        {
            json.WriteStartArray(name);
            foreach (var row in rows)
            {
                row.WriteTo(json, values);
            }

            json.WriteEndArray();
        }

        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan.ToArray();
    }
}
