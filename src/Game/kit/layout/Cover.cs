namespace Runemarch.Game.kit;

/// <summary>A piece of what lies over a view, with the node that lays it there: a bar, a button, a band of a figure.</summary>
public readonly record struct Cover(Node By, Area Area);

/// <summary>
/// A scene whose map has tags that a keeper keeps clear of what lies over the map. It says what that is, piece by piece,
/// and hands its keeper the same, so that whoever asks what covers the map gets the keeper's own answer.
/// </summary>
public interface ICoveredMap
{
    IEnumerable<Cover> MapCovers();
}
