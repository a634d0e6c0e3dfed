using SkiaSharp;

namespace Runemarch.Game.kit;

/// <summary>Where nodes lie on the screen, for keeping what the player needs clear of what covers it.</summary>
public static class Areas
{
    /// <summary>A node of the canvas, or of the world when the camera that sees it is given.</summary>
    public static Area AreaOf(this Node node, Camera? camera = null) => Placement.Of(node, camera).AreaOf();

    /// <summary>The box that a shown node fills on the screen.</summary>
    public static Area AreaOf(this Placement item) => Of(item.Bounds);

    /// <summary>The box that a part of a shown node fills on the screen, the part given in the node's own units.</summary>
    public static Area AreaOf(this Placement item, SKRect part) => Of(item.Matrix.MapRect(part));

    /// <summary>Where a label's letters stand on the screen: around its lines' ink, as the engine lays them out. Blanks have none.</summary>
    public static Area LettersOf(this Label label)
    {
        var placed = Placement.Of(label, null);
        var lines = label.Layout.InkLines.Select(line => placed.AreaOf(line)).ToList();
        return lines.Count == 0 ? default : Area.Around(lines.SelectMany(line => new[] { line.Min, line.Max }));
    }

    /// <summary>
    /// What of a node, shown so opaque, the player reads or clicks, in the node's own units: a label's letters while they
    /// show, a live button's face within its rim. Nothing may lie over these.
    /// </summary>
    public static IEnumerable<SKRect> ReadPartsOf(this Node node, float alpha) => node switch
    {
        Label { Text.Length: > 0 } label when alpha * label.Color.A >= Legible => label.Layout.InkLines,
        Button { Live: true, Sprite: not null } button when alpha >= Legible =>
            [SKRect.Create(-button.Width * Face / 2, -button.Height * Face / 2, button.Width * Face, button.Height * Face)],
        _ => [],
    };

    /// <summary>What of a shown node the player reads or clicks (<see cref="ReadPartsOf"/>), on the screen and within what clips it.</summary>
    public static IEnumerable<Area> ReadAreasOf(this Placement placed)
    {
        var clip = Of(placed.Clip);
        return from part in placed.Node.ReadPartsOf(placed.Alpha)
               let area = placed.AreaOf(part).Intersect(clip)
               where !area.IsEmpty
               select area;
    }

    // A text fainter than half is not read; a button's rim may be covered, its face not.
    private const float Legible = 0.5f, Face = 0.84f;

    /// <summary>Where each shown animated figure under a node is drawn, in any pose of its animation, as a march's soldiers.</summary>
    public static IEnumerable<Area> Figures(this Node troop, Camera? camera = null) =>
        from figure in troop.Descendants().OfType<Skeleton>()
        where figure.ActiveInTree && !figure.Reach.IsEmpty
        select Placement.Of(figure, camera).AreaOf(figure.Reach);

    /// <summary>
    /// What the shown parts of a panel cover: each node that has a size, with any picture of it that reaches out of it (a
    /// button's name plate, a bar's crest), or else what its children cover.
    /// </summary>
    public static IEnumerable<Area> CoverOf(this Node node) => node.CoverPartsOf().Select(part => part.Area);

    /// <summary>
    /// The same as <see cref="CoverOf"/>, with the node that covers each area: a picture that reaches out of its holder
    /// covers on the holder's behalf, as a button's plate is the button's.
    /// </summary>
    public static IEnumerable<Cover> CoverPartsOf(this Node node) =>
        !node.ActiveInTree ? []
        : node is ScrollView list ? [new(list, list.AreaOf().Intersect(list.Content.AreaOf()))]
        : node.Size != Vector2.Zero
            ? [new(node, node.AreaOf()), .. from part in node.Children
                                            where part is Image { Sprite: not null } && ReachesOut(part, node)
                                            from cover in part.CoverPartsOf()
                                            select cover with { By = node }]
        : node.Children.SelectMany(CoverPartsOf);

    /// <summary>The bands of <see cref="Silhouette"/>, each laid by the picture.</summary>
    public static IEnumerable<Cover> SilhouetteParts(this Image image, Camera? camera = null) =>
        image.Silhouette(camera).Select(band => new Cover(image, band));

    private static bool ReachesOut(Node part, Node holder) => part.ActiveInTree && part.AreaOf().Outside(holder.AreaOf()) > 1;

    /// <summary>
    /// What a picture hides of what lies beneath: a band of its opaque pixels at each height, so that a figure's
    /// outstretched sword counts and the air beside it does not. The baker measures them; a picture that it does not
    /// outline hides its whole box.
    /// </summary>
    public static IEnumerable<Area> Silhouette(this Image image, Camera? camera = null)
    {
        var placed = Placement.Of(image, camera);
        if (image.Sprite is not { Opaque: { } bands } sprite)
        {
            return [placed.AreaOf()];
        }

        // Each band lands where the image draws that part of its picture, however it fits or slices it.
        List<SKRect> boxes = [];
        foreach (var band in bands)
        {
            image.AddBoxesOf(new SKRect(band.Left * sprite.Width, band.Top * sprite.Height, band.Right * sprite.Width, band.Bottom * sprite.Height), boxes);
        }

        return boxes.Select(box => Of(placed.Matrix.MapRect(box)));
    }

    // The canvas runs y up, so a rectangle's top is its lower edge.
    private static Area Of(SKRect box) => new(new Vector2(box.Left, box.Top), new Vector2(box.Right, box.Bottom));
}
