namespace Runemarch.Game.kit;

/// <summary>The advisor explaining a tutorial step. Only her speech box takes the pointer, and a click on it closes the panel.</summary>
public sealed class AdvisorPanel : Node
{
    private const string Advisor = "900000";
    private const float FigureSize = 1060;

    /// <summary>The advisor stands at the right with her words to her left, unless the scene places "Cha" and "Talk" elsewhere.</summary>
    public AdvisorPanel(Action close) : base("PanelTutorial")
    {
        this.Hidden().Set(panel => panel.StandsOver = true).With(
            Group("Cha").At(660, -40).With(
                // Sets her off from the view's own words and figures.
                Chrome("Shade", "glow").Tinted(Palette.Well).At(0, -140, 1200, 1700),
                new Image("Img")),
            Bubble("Talk").At(20, -200).Clicked(close).Set(talk => talk.Get<Caption>("Text").Styled(Large)).With(
                Chrome("Name", "ribbon").Sized(320, 64).With(Heading("Text", 28).Saying(ENUM_UI.ADVISORNAME).At(0, 4, 200, 40)),
                Icon("Next", "chevrons", 36).Set(next => next.OnTick = Pulse)));
        SizeBox(new Vector2(880, 240));
    }

    private Spot? home;

    /// <summary>Gives her words a box of another shape, for a view that has room for no wide one. Her name stays at its corner.</summary>
    public AdvisorPanel Boxed(float width, float height)
    {
        SizeBox(new Vector2(width, height));
        return this;
    }

    /// <summary>
    /// Other places for her figure and her words that suit the scene, tried after the one it laid out. Where a view
    /// leaves no room beside what she speaks of, she may stand lower, with her feet below the screen's edge.
    /// </summary>
    public IReadOnlyList<Spot> Spots { get; set; } = [];

    /// <summary>Where her figure and her words stand, and the size of their box if it is not the one laid out.</summary>
    public readonly record struct Spot(Vector3 Cha, Vector3 Talk, Vector2 Box = default);

    public void Open(TUTO step, IReadOnlyList<Node>? named = null, IEnumerable<Area>? covers = null, MapCamera? map = null) =>
        Open(Tutorial.textOf(step), named, covers, map);

    /// <summary>
    /// Opens the panel. She takes whichever of her places, as it stands or mirrored, hides least of what she names,
    /// and a map's camera moves within its box to bring those things into plain view while she speaks.
    /// </summary>
    /// <param name="named">
    /// What her words point at: panels, buttons, counters, tiles, or things on the map that <paramref name="map"/> sees.
    /// </param>
    /// <param name="covers">What else lies over the view while she speaks, or will once she is done.</param>
    public void Open(string words, IReadOnlyList<Node>? named = null, IEnumerable<Area>? covers = null, MapCamera? map = null)
    {
        Get<Image>("Cha/Img").ShowFigure(Advisor, 0, -160, FigureSize);
        this.SetText("Talk/Text", words);
        Active = true;
        home ??= new Spot(this["Cha"].Position, this["Talk"].Position, this["Talk"].Size);
        MakeRoom(named ?? [], [.. covers ?? []], map);
    }

    private void MakeRoom(IReadOnlyList<Node> named, List<Area> covers, MapCamera? map)
    {
        var world = App.Stage.Scene.World;
        var targets = named.Where(node => node.ActiveInTree)
            .Select(node => node.SelfAndAncestors().Last() == world
                ? (area: node.AreaOf(map ?? App.Stage.Scene.WorldCamera), moves: map is not null)
                : (area: node.AreaOf(), moves: false))
            .ToList();
        var rest = Readable(except: named);
        var screen = Area.Screen();
        (float hidden, Spot spot, bool mirrored, Vector3? place) best = (float.MaxValue, home!.Value, false, null);
        foreach (var spot in Spots.Prepend(home!.Value))
        {
            foreach (var mirrored in new[] { false, true })
            {
                Stand(spot, mirrored);
                List<Area> hers = [.. Covers()];
                List<Area> over = [.. covers, .. hers];

                // What she stands over of the rest of the view's words and buttons counts too, a quarter as much.
                var elsewhere = rest.Sum(area => area.ShareUnder(hers)) / 4;
                foreach (var (place, onScreen) in map?.Places() ?? [(Vector3.Zero, Vector2.Zero)])
                {
                    var hidden = elsewhere + targets.Sum(target => (target.moves ? target.area.Shifted(onScreen) : target.area).ShareHidden(screen, over));
                    if (hidden < best.hidden - 0.001f)
                    {
                        best = (hidden, spot, mirrored, map is null ? null : place);
                    }
                }
            }
        }

        Stand(best.spot, best.mirrored);
        if (best.place is { } chosen)
        {
            map!.Position = chosen;
            map.Limit();
        }
    }

    /// <summary>
    /// What the player reads or clicks on the screen, apart from hers and what she names, by the kit's rule: each label's
    /// letters and each live button's face, one area a thing.
    /// </summary>
    private List<Area> Readable(IReadOnlyList<Node> except) =>
    [
        .. from node in App.Stage.Scene.Canvas.Descendants()
           where node.ActiveInTree && !except.Any(named => node.SelfAndAncestors().Contains(named)) && !node.SelfAndAncestors().Contains(this)
           let parts = Placement.Of(node, null).ReadAreasOf().ToList()
           where parts.Count > 0
           select Area.Around(parts.SelectMany(part => new[] { part.Min, part.Max })),
    ];

    /// <summary>At one of her places, or at its mirror image on the other side of the screen.</summary>
    private void Stand(Spot spot, bool mirrored)
    {
        var side = mirrored ? new Vector3(-1, 1, 1) : Vector3.One;
        (this["Cha"].Position, this["Talk"].Position) = (spot.Cha * side, spot.Talk * side);
        SizeBox(spot.Box == default ? home!.Value.Box : spot.Box);
    }

    private void SizeBox(Vector2 size)
    {
        this["Talk"].Size = size;
        // Her name's ribbon stands on the box's top edge, low enough to read as the box's and high enough to leave her words clear.
        this["Talk/Name"].Position = new Vector3(180 - size.X / 2, 20 + size.Y / 2, 0);
        this["Talk/Next"].Position = new Vector3(size.X / 2 - 60, 36 - size.Y / 2, 0);
    }

    /// <summary>What she and her words hide of the view beneath, while she speaks.</summary>
    public IEnumerable<Area> Covers() => CoverParts().Select(part => part.Area);

    /// <summary>The same as <see cref="Covers"/>, with what covers each area: her figure, her words and her name.</summary>
    public IEnumerable<Cover> CoverParts() =>
    [
        .. Get<Image>("Cha/Img") is { ActiveInTree: true } figure ? figure.SilhouetteParts() : [],
        .. this["Talk"].CoverPartsOf(),
        .. this["Talk/Name"].CoverPartsOf(),
    ];

    private static TextStyle Large(TextStyle style) => style with { Size = 32 };

    private static void Pulse(Node next, GameTime time) => next.Alpha = next.Alpha > 0.3f ? next.Alpha - 0.6f * time.UnscaledDelta : 1;
}
