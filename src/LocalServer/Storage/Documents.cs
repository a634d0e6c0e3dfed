using System.Buffers;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Runemarch.LocalServer.Storage;

/// <summary>
/// The JSON form of saved state: every property with a setter or an init accessor, and enumerations by name. A document
/// that gives null for a property or a record's part that may not be null, or leaves out what a record is made with, does
/// not parse. A null entry of a list does, and <see cref="DocumentCheck"/> refuses it.
/// </summary>
internal static class Documents
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedProperties } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>The document in UTF-8, put together in a buffer that the caller keeps for the next one.</summary>
    public static byte[] Write<T>(T value, ArrayBufferWriter<byte> buffer)
    {
        buffer.ResetWrittenCount();
        using var json = new Utf8JsonWriter(buffer);
        JsonSerializer.Serialize(json, value, Options);
        return buffer.WrittenSpan.ToArray();
    }

    public static T Read<T>(ReadOnlySpan<byte> json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("Empty document.");

    private static void DropComputedProperties(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(property => property.Set is null).ToList())
        {
            var getter = (property.AttributeProvider as PropertyInfo)?.GetMethod;
            if (getter is not null && getter.IsDefined(typeof(CompilerGeneratedAttribute)))
            {
                throw new InvalidOperationException($"{type.Type.Name}.{property.Name} needs an init accessor, or it would not be saved.");
            }

            type.Properties.Remove(property);
        }
    }
}
