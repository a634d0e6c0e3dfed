namespace Runemarch.Game.land;

// The camera enlarges the map by a sixth at its widest, so the texts here are set smaller than on the canvas.
public sealed partial class land : ICoveredMap
{
    private const float widestTagText = 184;

    private readonly Image landObj = new Image("Land").Sized(lSizeX, lSizeY);
    private readonly Node buildUpUi = Group("BuildUpUi").Sized(lSizeX, lSizeY);

    private readonly Node cmdObj = Group("Cmd").Sized(lSizeX, lSizeY).Hidden().With(Group("Btn"));

    /// <summary>
    /// The open ring's circle, which lies on the ground round its building: under the markers, so that its building's name
    /// and state read over it, and shown while the ring's buttons are.
    /// </summary>
    private readonly Image cmdCircle = Picture("Circle", Assets.Sprite("02_image/003_build/ring")).Hidden();

    private readonly Node buildItem = Group("BuildItem").With(Picture("Img"));

    private readonly Node buildUpItem = Group("BuildUpItem").Sized(200, 176).With(
        Picture("ImgDmg", Assets.Sprite("02_image/003_build/damage")),
        Picture("ImgBuild", Assets.Sprite("02_image/003_build/scaffold")),
        mapTag("Tag", "shade", 56, 19).Tinted(Palette.Night.WithAlpha(0.92f)).With(
            Chrome("Edge", "outline").Tinted(Palette.Gold).Fill()),
        new Bar("Hp", Palette.Red).Sized(150, 16),
        Chrome("State", "tag").At(0, -52, 176, 56).With(
            Picture("Img").At(-62, 0, 36, 36),
            mapText(19).At(14, 0, 120, 52)));

    private readonly Node b1Item = Plate("Stock").Sized(180, 92).With(
        stockLine("Gold", PRICE_TYPE.GOLD, 26),
        stockLine("Res", PRICE_TYPE.RES, 0),
        stockLine("Food", PRICE_TYPE.FOOD, -26));

    private readonly Node cmdItem = Chrome("CmdItem", "round").Sized(100, 100).Clicked(checkObj.landGetCmd).With(
        Picture("In").Sized(70, 70),
        mapTag("Tag", "tag", 34, 20).At(0, -50).Set(tag => tag.ExtendsParent = true));

    private TagKeeper tagKeeper => field ??= new TagKeeper(subCamera);

    /// <summary>Each building's marker with its picture and, for the storehouse, the stock, as the map last drew them.</summary>
    private readonly List<(Node Marker, Image Picture, Node? Stock)> sitesShown = [];

    /// <summary>
    /// The buildings' names, each with the damage bar that hangs under it, then their states and the stock, in the order in
    /// which they give way.
    /// </summary>
    private IEnumerable<MapTag> mapTags() =>
    [
        .. from site in sitesShown select new MapTag(site.Marker["Tag"], site.Picture, Hung: site.Marker["Hp"]),
        .. from site in sitesShown select new MapTag(site.Marker["State"], site.Picture),
        .. from site in sitesShown where site.Stock is not null select new MapTag(site.Stock, site.Picture, Beside: true),
    ];

    /// <summary>The panels and the hero over the map. Its names keep clear of these, and of the advisor.</summary>
    private IEnumerable<Area> covers() => coverParts().Select(part => part.Area);

    private IEnumerable<Cover> coverParts() =>
    [
        .. top.CoverPartsOf(), .. panelLandHero.CoverPartsOf(), .. panelMain["PanelLeft"].CoverPartsOf(),
        .. panelMain["PanelBottom"].CoverPartsOf(), .. mainHero.CoverParts(),
    ];

    /// <summary>What the keeper keeps the map's tags clear of: the panels and the hero, the open ring, the arrows and the advisor.</summary>
    public IEnumerable<Cover> MapCovers() =>
        [.. coverParts(), .. ringCoverParts(), .. panelTutoGuide2.CoverParts(), .. panelTutoGuide1.CoverParts(subCamera), .. panelTutorial.CoverParts()];

    /// <summary>The open ring's buttons and their labels, which move with the map and lie over every tag, its building's too.</summary>
    private IEnumerable<Area> ringCovers() => ringCoverParts().Select(part => part.Area);

    private IEnumerable<Cover> ringCoverParts() =>
        from part in cmdObj["Btn"].Children.SelectMany(button => new[] { button, button["Tag"] })
        where part.ActiveInTree
        select new Cover(part, part.AreaOf(subCamera));

    /// <summary>The labels of the open ring's buttons: they stand on the map as its tags do, but where the ring puts them.</summary>
    internal IEnumerable<Node> RingLabels => from button in cmdObj["Btn"].Children where button["Tag"].ActiveInTree select button["Tag"];

    /// <summary>
    /// What lies over the map on behalf of a building, and so over the tags of the others and over the stock, which lies on
    /// the ground beneath every marker: the open ring's circle, and each marker's damage and scaffolding. Its own name and
    /// state are drawn over its marks and inside its ring.
    /// </summary>
    private IEnumerable<(Image, Area)> sitesCovers() =>
    [
        .. from site in sitesShown
           where cmdCircle.ActiveInTree && site.Marker.Name == $"build_{buildIdx}"
           from band in cmdCircle.Silhouette(subCamera)
           select (site.Picture, band),
        .. from site in sitesShown
           from mark in new[] { site.Marker.Get<Image>("ImgDmg"), site.Marker.Get<Image>("ImgBuild") }
           where mark.ActiveInTree
           from band in mark.Silhouette(subCamera)
           select (site.Picture, band),
    ];

    /// <summary>The buildings' pictures, which the names of the others would rather leave in view.</summary>
    private IEnumerable<(Image, Area)> sites() => tagKeeper.Outlines(from site in sitesShown select site.Picture);

    /// <summary>Moves the names out from under what covers them.</summary>
    private void keepTags()
    {
        cmdCircle.Active = cmdObj.Active;
        clearTopForRing();
        tagKeeper.Keep(mapTags(), MapCovers().Select(part => part.Area), sites(), sitesCovers());
    }

    private Node mapLayout() => Group("Field").Scaled(MapCamera.MapScale)
        .Set(field => field.Position = subCamera.camPos + MapCamera.MapDistance * Vector3.UnitZ)
        .Set(field => (field.OnDragBegin, field.OnDrag) = (subCamera.BeginDrag, dragLandCam))
        .With(landObj.Set(map => map.OnClick = _ => touchMap()), cmdCircle, buildUpUi, panelTutoGuide1, cmdObj);

    private static Image mapTag(string name, string piece, float height, float textSize) =>
        Chrome(name, piece).Sized(widestTagText, height).With(mapText(textSize).Sized(widestTagText, height));

    private static Caption mapText(float size) => Text("Text", size).Bold().Styled(style => style with { MinSize = 15 });

    /// <summary>Writes a <see cref="mapTag"/> and makes it no wider than its text needs: the slots are close together.</summary>
    private static void fitTag(Node tag, string text, float margin)
    {
        tag.SetText("Text", text);
        tag.Width = tag.Get<Label>("Text").Layout.Width + 2 * margin;
    }

    private static Node stockLine(string name, PRICE_TYPE currency, float y) => Group(name).At(0, y).With(
        Picture("Img", Art.WealthIcon(currency)).At(-70, 0, 28, 28),
        mapText(19).Right().At(13, 0, 134, 26));
}
