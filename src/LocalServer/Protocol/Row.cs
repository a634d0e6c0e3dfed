using System.Text.Json;

namespace Runemarch.LocalServer.Protocol;

/// <summary>
/// One record of a reply, under the protocol's own keys. It may start from shared records:
/// <c>new Row(call.Records.Wealth()) { ["maxUnit"] = Balance.MaxUnits }</c>.
/// </summary>
internal sealed class Row
{
    private readonly OrderedDictionary<string, Scalar> values = [];

    public Row(params ReadOnlySpan<Row> parts)
    {
        foreach (var part in parts)
        {
            foreach (var (key, value) in part.values)
            {
                values[key] = value;
            }
        }
    }

    public Scalar this[string key]
    {
        set => values[key] = value;
    }

    /// <summary>A run of keys: <c>Numbered("v", 1, [7, 8])</c> is "v1": 7, "v2": 8.</summary>
    public static Row Numbered(string prefix, int first, IEnumerable<int> numbers)
    {
        var row = new Row();
        foreach (var (index, number) in numbers.Index())
        {
            row[$"{prefix}{first + index}"] = number;
        }

        return row;
    }

    public void WriteTo(Utf8JsonWriter json)
    {
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            value.WriteTo(json);
        }

        json.WriteEndObject();
    }
}
