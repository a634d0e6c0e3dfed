using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Runemarch.LocalServer.Protocol;

/// <summary>The posted fields. A field that is missing, repeated, malformed or out of range refuses the request.</summary>
internal sealed class Form(IFormCollection fields)
{
    public static Form Empty { get; } = new(FormCollection.Empty);

    public string Text(string name) => fields[name] is [{ } value] ? value : throw new Refusal(Message.NoInput);

    public int Int(string name) =>
        int.TryParse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new Refusal(Message.WrongInput);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Int(string name, int min, int max, Message otherwise = Message.WrongInput) =>
        Int(name) is var value && value >= min && value <= max ? value : throw new Refusal(otherwise);

    /// <summary>An id for which the client sends -1 to mean none.</summary>
    public int? OptionalId(string name) => Int(name, -1, int.MaxValue) is var id and not -1 ? id : null;

    /// <summary>A number that must be one of the enumeration's values.</summary>
    public T Choice<T>(string name)
        where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), Int(name)) is var value && Enum.IsDefined(value) ? value : throw new Refusal(Message.WrongInput);
}
