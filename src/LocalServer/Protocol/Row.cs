using System.Text.Json;

namespace Runemarch.LocalServer.Protocol;

/// <summary>
/// One record of a reply, under the protocol's own keys. It may start from shared records:
/// <c>new Row(call.Records.Wealth()) { ["maxUnit"] = Balance.MaxUnits }</c>.
/// </summary>
internal sealed class Row(params Row[] parts)
{
    // An army's reply has thousands of keys in records nested four deep, so they are not copied from record to record.
    private readonly List<(string Key, Scalar Value)> own = [];

    public Scalar this[string key]
    {
        set => own.Add((key, value));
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

    /// <param name="values">Room to work in, which the rows of one reply share.</param>
    public void WriteTo(Utf8JsonWriter json, OrderedDictionary<string, Scalar> values)
    {
        values.Clear();
        Gather(values);
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            value.WriteTo(json);
        }

        json.WriteEndObject();
    }

    // A key that is given twice keeps its first place and takes its last value.
    private void Gather(OrderedDictionary<string, Scalar> values)
    {
        foreach (var part in parts)
        {
            part.Gather(values);
        }

        foreach (var (key, value) in own)
        {
            values[key] = value;
        }
    }
}
