namespace Runemarch.LocalServer.World;

/// <summary>A hero's epithet, and what it adds to the attributes.</summary>
public sealed record Title(int Id, string Name, Attributes Bonus) : IEntry
{
    public int NameText => 22000 + Id;
}
