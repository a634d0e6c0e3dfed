using System.Text.Json;

namespace Runemarch.LocalServer.Protocol;

/// <summary>
/// A value that the client can read: a 32-bit number or a text. A flag is sent as 0 or 1, an enumeration by its
/// value, and a missing id or picture as -1. Nothing wider converts, so an overflow cannot reach a reply unseen.
/// </summary>
internal readonly struct Scalar
{
    private readonly int number;
    private readonly string? text;

    private Scalar(int number) => this.number = number;

    private Scalar(string text) => this.text = text;

    public static implicit operator Scalar(int number) => new(number);

    public static implicit operator Scalar(int? id) => new(id ?? -1);

    public static implicit operator Scalar(bool flag) => new(flag ? 1 : 0);

    public static implicit operator Scalar(Enum choice) => new(Convert.ToInt32(choice));

    public static implicit operator Scalar(string? text) => new(text ?? "-1");

    public void WriteTo(Utf8JsonWriter json)
    {
        if (text is null)
        {
            json.WriteNumberValue(number);
        }
        else
        {
            json.WriteStringValue(text);
        }
    }
}
