using System.Security.Cryptography;
using System.Text;

namespace Runemarch.Engine;

/// <summary>The key to the player's account. It has a file of its own, so that losing the preferences does not lose it.</summary>
public static class DeviceIdentifier
{
    private const int Digits = 32;

    /// <param name="damaged">Told of a damaged identifier that is set aside: the player is then on a new account.</param>
    /// <exception cref="UnusableFileException">The file is there but cannot be read.</exception>
    public static string LoadOrCreate(string dataFolder, DamagedFiles? damaged = null)
    {
        var file = Path.Combine(dataFolder, "device-id");
        if (AtomicFile.Read(file, Parse, damaged ?? new()) is { } stored)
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
