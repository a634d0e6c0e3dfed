namespace Runemarch.LocalServer.Accounts;

/// <summary>The sign-in types of the "pType" field.</summary>
public enum Platform
{
    GooglePlay = 1,
    Facebook = 2,
    Device = 99,
}

/// <summary>Who is asking: the player's id on a platform, or the device's own identifier.</summary>
public sealed record Identity(Platform Platform, string Id)
{
    private const int MaxLength = 128;

    internal string Key => $"{(int)Platform}:{Id}";

    internal static Identity Of(Form form)
    {
        var platform = (Platform)form.Int("pType");
        Refusal.Unless(Enum.IsDefined(platform), Message.WrongPlatform);

        // "Null" and "X" are what a client sends when it has no id; they must not become an account that all such clients share.
        var id = form.Text(platform == Platform.Device ? "uuid" : "pId");
        Refusal.If(id is "" or "Null" or "X" || id.Length > MaxLength || id.Any(char.IsControl), Message.WrongId);
        return new Identity(platform, id);
    }
}
