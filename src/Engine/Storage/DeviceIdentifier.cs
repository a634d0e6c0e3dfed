using System.Security.Cryptography;
using System.Text;

namespace Runemarch.Engine;

/// <summary>The key to the player's account. It has a file of its own, so that losing the preferences does not lose it.</summary>
public static class DeviceIdentifier
{
    private const int Digits = 32;

    public static string LoadOrCreate(string dataFolder)
    {
        var file = Path.Combine(dataFolder, "device-id");
        if (AtomicFile.Read(file, Parse) is { } stored)
        {
            return stored;
        }

        var id = RandomNumberGenerator.GetHexString(Digits, lowercase: true);
        AtomicFile.Write(file, Encoding.ASCII.GetBytes(id));
        return id;
    }

    private static string Parse(string text) =>
        text.Trim() is { Length: Digits } id && id.All(char.IsAsciiHexDigit) ? id : throw new FormatException();
}
