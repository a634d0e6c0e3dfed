namespace Runemarch.LocalServer.World;

public enum NodeKind
{
    Land,
    Frontier,
    Closed,
}

/// <summary>A place on the world map. Its id is the protocol's world index and its picture's number.</summary>
/// <param name="Steward">The hero kind who joins the player when the land is won, so that it has someone to be its lord.</param>
public sealed record Node(int Id, string Name, NodeKind Kind, int? Steward = null) : IEntry
{
    public const int Home = 0;
    public const int Frontier = 4;

    public int NameText => 2000 + Id;

    public int DescriptionText => 2100 + Id;
}
