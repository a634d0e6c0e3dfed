/*
 * Builds the scenery once, in the constructor, and afterwards changes only sprites, visibility and
 * opacity. Ground, horizon and tile markers hang under one stage node and are looked up by name,
 * so the names given at construction must match those used by the Show and Offer methods. Tick
 * makes the selectable markers pulse.
 */
namespace Runemarch.Game.battle;

/// <summary>The ground, its horizon and the tiles. Troops and volleys are its children, placed in its own units.</summary>
internal sealed class Battlefield : Node
{
    /// <summary>
    /// battle_fieldControl recognises a picked tile by this prefix and hands on the whole name.
    /// </summary>
    public const string TileSelect = "TileSelect_";
    public const int StageLayer = -2, RingLayer = -1, PlateLayer = 1, BulletLayer = 2, NoticeLayer = 3;

    // Large enough that no pan or zoom shows an edge.
    private const float stageWidth = 2440, groundDepth = 1200, horizonHeight = 610, horizonZ = 30;
    private const float pulsesPerSecond = 0.8f;

    private readonly Node stageBack = new("StageBack") { Layer = StageLayer, SortsAsOne = true };
    private float pulse;

    public Battlefield() : base("Field")
    {
        Position = new Vector3(-300, 0, 3.4f);
        this.Scaled(0.087f).With(stageBack
            .With(lying(new Image("Back"), new Vector2(0, horizonZ - groundDepth / 2), stageWidth, groundDepth))
            .With(horizon())
            .With(Tiles.all.Select(tile => onTile($"Tile_{tile}", tile, Tiles.owner(tile).isMine ? "tile_my" : "tile_enemy")))
            .With(Tiles.of(Side.My).Select(tile => onTile(TileSelect + tile, tile, "tile_select").Set(it => it.IsCollider = true))));
    }

    public void ShowWorld(int world)
    {
        stageBack.SetSprite("Back", Assets.Sprite($"02_image/040_battlefield/{world}_0"));
        stageBack.SetSprite("Bottom", Assets.Sprite($"02_image/040_battlefield/{world}_1"));
    }

    public void ShowTiles(bool shown)
    {
        foreach (var tile in Tiles.all)
        {
            stageBack.Show($"Tile_{tile}", shown);
        }
    }

    /// <summary>Lights up those of the player's tiles that may be picked.</summary>
    public void OfferTiles(Func<int, bool> offered)
    {
        foreach (var tile in Tiles.of(Side.My))
        {
            stageBack.Show(TileSelect + tile, offered(tile));
        }
    }

    protected override void Tick(GameTime time)
    {
        // Unscaled time keeps the pulse at one cycle per 1.25 seconds, whatever the game speed.
        pulse += time.UnscaledDelta * pulsesPerSecond;
        // The collider flag doubles as the filter, so any other collider put directly under the
        // stage would pulse too.
        foreach (var marker in stageBack.Children.Where(node => node.IsCollider))
        {
            marker.Alpha = 0.8f + 0.2f * MathF.Sin(MathF.Tau * pulse);
        }
    }

    /// <summary>
    /// The centre is raised by 610 / 2 - 4 = 301, so the lower edge overlaps the ground's far edge
    /// by 4 and leaves no gap.
    /// </summary>
    private static Image horizon() =>
        new Image("Bottom") { Position = new Vector3(0, 0, horizonZ) + Figures.Up * (horizonHeight / 2 - 4) }
            .Sized(stageWidth, horizonHeight).Turned(Figures.Tilt, 0, 0);

    private static Image onTile(string name, int tile, string piece) =>
        lying(new Image(name) { Sprite = BattleArt.Piece($"field/{piece}") }, Tiles.centre(tile), Tiles.Width, Tiles.Depth).Hidden();

    /// <summary>
    /// The quarter turn lays the picture flat, which is why the centre's second coordinate becomes
    /// Z.
    /// </summary>
    private static Image lying(Image image, Vector2 centre, float width, float depth) =>
        image.Sized(width, depth).Turned(90, 0, 0).Set(it => it.Position = new Vector3(centre.X, 0, centre.Y));
}
