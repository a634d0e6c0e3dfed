namespace Runemarch.Game.kit;

/// <summary>The advisor explaining a tutorial step. Only her speech box takes the pointer, and a click on it closes the panel.</summary>
public sealed class AdvisorPanel : Node
{
    private const string Advisor = "900000";
    private const float FigureSize = 1060;

    /// <summary>The advisor stands at the right with her words to her left, unless the scene places "Cha" and "Talk" elsewhere.</summary>
    public AdvisorPanel(Action close) : base("PanelTutorial") =>
        this.Hidden().With(
            Group("Cha").At(660, -40).With(
                // Sets her off from the view's own words and figures.
                Chrome("Shade", "glow").Tinted(Palette.Well).At(0, -140, 1200, 1700),
                new Image("Img")),
            Bubble("Talk").At(20, -200, 880, 240).Clicked(close).Set(talk => talk.Get<Caption>("Text").Styled(Large)).With(
                Chrome("Name", "ribbon").At(-260, 124, 320, 64).With(Heading("Text", 28).Saying(ENUM_UI.ADVISORNAME).At(0, 4, 200, 40)),
                Icon("Next", "chevrons", 36).At(380, -84).Set(next => next.OnTick = Pulse)));

    private (Vector3 cha, Vector3 talk)? home;

    /// <summary>Gives her words a box of another shape, for a view that has room for no wide one. Her name stays at its corner.</summary>
    public AdvisorPanel Boxed(float width, float height)
    {
        this["Talk"].Size = new Vector2(width, height);
        this["Talk/Name"].Position = new Vector3(180 - width / 2, 4 + height / 2, 0);
        this["Talk/Next"].Position = new Vector3(width / 2 - 60, 36 - height / 2, 0);
        return this;
    }

    /// <summary>
    /// Other places for her figure and her words that suit the scene, tried after the one it laid out. Where a view
    /// leaves no room beside what she speaks of, she may stand lower, with her feet below the screen's edge.
    /// </summary>
    public IReadOnlyList<(Vector3 Cha, Vector3 Talk)> Spots { get; set; } = [];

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
        home ??= (this["Cha"].Position, this["Talk"].Position);
        stand(home.Value, mirrored: false);
        if (named is { Count: > 0 })
        {
            makeRoom(named, [.. covers ?? []], map);
        }
    }

    private void makeRoom(IReadOnlyList<Node> named, List<Area> covers, MapCamera? map)
    {
        var world = App.Stage.Scene.World;
        var targets = named.Where(node => node.ActiveInTree)
            .Select(node => node.SelfAndAncestors().Last() == world
                ? (area: node.AreaOf(map ?? App.Stage.Scene.WorldCamera), moves: map is not null)
                : (area: node.AreaOf(), moves: false))
            .ToList();
        var screen = Area.Screen();
        (float hidden, (Vector3, Vector3) spot, bool mirrored, Vector3? place) best = (float.MaxValue, home!.Value, false, null);
        foreach (var spot in Spots.Prepend(home!.Value))
        {
            foreach (var mirrored in new[] { false, true })
            {
                stand(spot, mirrored);
                List<Area> over = [.. covers, .. Covers()];
                foreach (var (place, onScreen) in map?.Places() ?? [(Vector3.Zero, Vector2.Zero)])
                {
                    // Each thing counts by the share of it that is hidden, so that a button weighs as much as a castle.
                    var hidden = targets.Select(target => target.moves ? target.area.Shifted(onScreen) : target.area)
                        .Sum(area => (area.Outside(screen) + over.Sum(area.Overlap)) / Math.Max(area.Size.X * area.Size.Y, 1));
                    if (hidden < best.hidden - 0.001f)
                    {
                        best = (hidden, spot, mirrored, map is null ? null : place);
                    }
                }
            }
        }

        stand(best.spot, best.mirrored);
        if (best.place is { } chosen)
        {
            map!.Position = chosen;
            map.Limit();
        }
    }

    /// <summary>At one of her places, or at its mirror image on the other side of the screen.</summary>
    private void stand((Vector3 cha, Vector3 talk) spot, bool mirrored)
    {
        var side = mirrored ? new Vector3(-1, 1, 1) : Vector3.One;
        (this["Cha"].Position, this["Talk"].Position) = (spot.cha * side, spot.talk * side);
    }

    /// <summary>What she and her words hide of the view beneath, while she speaks.</summary>
    public IEnumerable<Area> Covers() =>
    [
        .. Get<Image>("Cha/Img") is { ActiveInTree: true } figure ? figure.Silhouette() : [],
        .. this["Talk"].CoverOf(),
        .. this["Talk/Name"].CoverOf(),
    ];

    private static TextStyle Large(TextStyle style) => style with { Size = 32 };

    private static void Pulse(Node next, GameTime time) => next.Alpha = next.Alpha > 0.3f ? next.Alpha - 0.6f * time.UnscaledDelta : 1;
}
