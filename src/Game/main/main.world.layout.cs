namespace Runemarch.Game.main;

public sealed partial class main
{
    /// <summary>By world index: the middle of each node on the map, and how far below it the name hangs.</summary>
    private static readonly (float x, float y, float tagDrop)[] nodePlaces =
    [
        (-650, 92, 108), (-430, -123, 108), (-668, 342, 95), (-340, 305, 108), (-130, 102, 95),
        (131, 318, 108), (365, 84, 95), (107, -103, 108), (445, -200, 75),
    ];

    /// <summary>Its name is set aside, clear of the spot where the player's march is drawn.</summary>
    private const int gullRock = 2;

    private Node fieldObj = null!, worldMap = null!;

    private TagKeeper tagKeeper => field ??= new TagKeeper(subCamera);

    /// <summary>
    /// The map's names and labels are drawn over every picture on it, and the tutorial's pointer over them. A march's touch
    /// area goes with its labels, so that it still takes the clicks beside them.
    /// </summary>
    private const int tagLayer = 1, pointerLayer = 2;

    private Node fieldLayout() => fieldObj = Group("Field").Sized(1200 * Screen.Aspect, 1200).Scaled(MapCamera.MapScale)
        .Set(field => field.Position = camPos + mapDistance * Vector3.UnitZ)
        .Set(field => (field.SortsAsOne, subCamera.SortsByDepth) = (true, true))
        .Set(field => (field.OnDragBegin, field.OnDrag) = (subCamera.BeginDrag, dragWorldMap))
        .With(
            worldMap = Picture("WorldMap", Assets.Sprite("02_image/001_world/worldmap")).Blocking()
                .With(nodePlaces.Select((place, world) => nodeLayout(world, place.tagDrop).At(place.x, place.y))),
            Group("Pvp"),
            panelTutoGuide.Hidden().Set(pointers => pointers.Layer = pointerLayer).With(
                TutorialPointers.Arrow(TUTO.ENTER_HOME, nodePlaces[homeWorld].x + 96, nodePlaces[homeWorld].y, turn: -90)));

    private static Node nodeLayout(int world, float tagDrop) =>
        // Narrow enough that no two nodes' areas meet, so that a click on one never opens its neighbour.
        Group($"Land_{world}").Sized(208, 2 * tagDrop + 48).Hidden().Clicked(checkObj.mainSelectLand).With(
            Picture("Img").Sized(240, 220).With(Picture("No").Fill()),
            Group("Boss").At(0, -tagDrop - 38).Set(onTop).With(Tag("Cnt").Sized(152, 36).Set(smallPrint)),
            Tag("pTime").At(0, -tagDrop - 38, 224, 36).Set(smallPrint).Set(onTop),
            Chrome("Tag", "tag").At(world == gullRock ? -52 : 0, -tagDrop, 240, 46).Set(onTop).With(
                Picture("Img").At(-104, 2, 48, 48),
                Heading("Text", 26).At(14, 0, 176, 38)));

    /// <summary>Every node's name and counters, then the marches' labels, in the order in which they give way.</summary>
    private IEnumerable<MapTag> mapTags() =>
    [
        .. from node in worldMap.Children
           where node.Name.StartsWith("Land_")
           from tag in new[] { "Tag", "Boss/Cnt", "pTime" }
           select new MapTag(node[tag], node.Get<Image>("Img")),
        .. from march in fieldObj["Pvp"].Children
           from tag in new[] { "Name", "State", "Guide" }
           select new MapTag(march[tag], Troop: march["Unit"]),
    ];

    /// <summary>The panels and the hero over the map. Its names keep clear of these, and of the advisor.</summary>
    private IEnumerable<Area> covers() => coverParts().Select(part => part.Area);

    private IEnumerable<Cover> coverParts() =>
        [.. topBar.CoverPartsOf(), .. panelMain["PanelLeft"].CoverPartsOf(), .. panelMain["PanelBottom"].CoverPartsOf(), .. mainHero.CoverParts()];

    /// <summary>What the keeper keeps the map's tags clear of: the panels and the hero, the guide's arrows and the advisor.</summary>
    public IEnumerable<Cover> MapCovers() => [.. coverParts(), .. panelTutoGuide.CoverParts(subCamera), .. panelTutorial.CoverParts()];

    /// <summary>The lands' pictures, which the marches' labels and the other lands' names would rather leave in view.</summary>
    private IEnumerable<(Image, Area)> sites() =>
        tagKeeper.Outlines(from node in worldMap.Children where node.Name.StartsWith("Land_") select node.Get<Image>("Img"));

    private static void onTop(Node tag) => tag.Layer = tagLayer;

    private static void smallPrint(Image tag) =>
        tag.Get<Caption>("Text").Styled(style => style with { Size = 22, MinSize = 16 }).Fill(16, 2);
}
