namespace Runemarch.LocalServer.World;

/// <summary>A hero's five attributes: strength, dexterity, intelligence, charisma and luck.</summary>
public readonly record struct Attributes(int Str, int Dex, int Int, int Cha, int Luk)
{
    public static Attributes operator +(Attributes a, Attributes b) =>
        new(a.Str + b.Str, a.Dex + b.Dex, a.Int + b.Int, a.Cha + b.Cha, a.Luk + b.Luk);
}
