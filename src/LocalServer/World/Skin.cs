namespace Runemarch.LocalServer.World;

/// <summary>One outfit of a hero kind; number 0 is the usual one.</summary>
public readonly record struct Skin(int KindId, int Number)
{
    public const int ArtistText = 23900;

    public int Id => 10 * KindId + Number;

    public int NameText => Number == 0 ? 23000 : 23000 + KindId;

    public string Picture => $"{PictureCode}";

    public string WornPicture => $"{PictureCode + 1}";

    private int PictureCode => 100000 + 100 * KindId + 10 * Number;
}
