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

    public void Open(TUTO step, IReadOnlyList<Node>? named = null, IEnumerable<Area>? covers = null, MapCamera? map = null) =>
        Open(Tutorial.textOf(step), named, covers, map);

    /// <summary>
    /// Opens the panel. She stands where the scene placed her or on the other side, whichever hides less of what she
    /// names, and a map's camera moves within its box to bring those things into plain view.
    /// </summary>
    /// <param name="named">What her words point at: buttons, counters, or things on the map that <paramref name="map"/> sees.</param>
    /// <param name="covers">What else lies over the view while she speaks.</param>
    public void Open(string words, IReadOnlyList<Node>? named = null, IEnumerable<Area>? covers = null, MapCamera? map = null)
    {
        Get<Image>("Cha/Img").ShowFigure(Advisor, 0, -160, FigureSize);
        this.SetText("Talk/Text", words);
        Active = true;
        home ??= (this["Cha"].Position, this["Talk"].Position);
        stand(mirrored: false);
        if (named is { Count: > 0 })
        {
            makeRoom(named, [.. covers ?? []], map);
        }
    }

    private void makeRoom(IReadOnlyList<Node> named, List<Area> covers, MapCamera? map)
    {
        var world = App.Stage.Scene.World;
        var targets = named.Where(node => node.ActiveInTree)
            .Select(node => node.SelfAndAncestors().Last() == world && map is not null
                ? (area: node.AreaOf(map), moves: true)
                : (area: node.AreaOf(), moves: false))
            .ToList();
        var screen = Area.Screen();
        (float hidden, bool mirrored, Vector3? place) best = (float.MaxValue, false, null);
        foreach (var mirrored in new[] { false, true })
        {
            stand(mirrored);
            List<Area> over = [.. covers, .. Covers()];
            foreach (var (place, onScreen) in map?.Places() ?? [(Vector3.Zero, Vector2.Zero)])
            {
                // Each thing counts by the share of it that is hidden, so that a button weighs as much as a castle.
                var hidden = targets.Select(target => target.moves ? target.area.Shifted(onScreen) : target.area)
                    .Sum(area => (area.Outside(screen) + over.Sum(area.Overlap)) / Math.Max(area.Size.X * area.Size.Y, 1));
                if (hidden < best.hidden - 0.001f)
                {
                    best = (hidden, mirrored, map is null ? null : place);
                }
            }
        }

        stand(best.mirrored);
        if (best.place is { } chosen)
        {
            map!.Position = chosen;
            map.Limit();
        }
    }

    /// <summary>At the place the scene gave her, or at its mirror image on the other side of the screen.</summary>
    private void stand(bool mirrored)
    {
        var (cha, talk) = home!.Value;
        var side = mirrored ? new Vector3(-1, 1, 1) : Vector3.One;
        (this["Cha"].Position, this["Talk"].Position) = (cha * side, talk * side);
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
