namespace Runemarch.Game.kit;

/// <summary>
/// The arrows that show the way once the advisor has spoken. They let the pointer through. An arrow on the screen keeps
/// clear of the words and live buttons drawn beneath it: its tip slides along the edge that it points at, as far as the
/// scene allows, to where its picture hides none of them, wherever a list has been scrolled or filled to.
/// </summary>
public sealed class TutorialPointers(string name = "PanelTutoGuide") : Node(name)
{
    private const float BobPerStep = 0.25f;
    private const float BobSeconds = 2;

    /// <summary>How far from its place an arrow bobs the way it points, at the engine's thirty steps a second.</summary>
    private const float BobDepth = BobPerStep * 30 * BobSeconds / 2;

    /// <summary>How far beyond its tip an arrow looks for what it points at.</summary>
    private const float AimDepth = 12;

    /// <summary>How much room an arrow would rather leave around the words and buttons beside it.</summary>
    private const float Room = 8;

    /// <summary>How finely an arrow tries places along its edge.</summary>
    private const float SlideStep = 4;

    private float tutoPosY;

    /// <summary>How far the shown arrow now stands from its place as it bobs, counted negative towards what it points at.</summary>
    private float drift;

    /// <summary>Where the shown arrow last slid to, and what it made room among: while those keep still, so does it.</summary>
    private (Pointer Arrow, List<Area> Way, List<Area> Beneath, float Offset)? settled;

    /// <summary>
    /// A hidden arrow whose tip is at the given point. It points down unless it is turned, and its tip may slide so far
    /// either way along the edge that it points at, to keep clear of what it would hide.
    /// </summary>
    public static Node Arrow(TUTO step, float x, float y, float turn = 0, float slide = 0) =>
        new Pointer(NameOf(step), new Vector2(x, y), turn, slide).At(x, y).Turned(0, 0, turn).Hidden().With(
            Glow(Palette.LitGold, 0.7f).At(0, 52, 200, 200),
            Icon("Img", "pointer", 112).At(0, 52));

    /// <summary>Called in each step: shows a step's arrow when the pointers are first wanted, and bobs it from then on.</summary>
    public void Update(bool wanted, TUTO step)
    {
        if (wanted && !Active)
        {
            (tutoPosY, drift) = (0, 0);
            foreach (var arrow in Children.OfType<Pointer>())
            {
                (arrow.Active, arrow.Offset) = (arrow.Name == NameOf(step), 0);
            }
        }
        else if (wanted)
        {
            tutoPosY = tutoPosY + Time.Delta > BobSeconds ? 0 : tutoPosY + Time.Delta;
            var bob = tutoPosY < BobSeconds / 2 ? -BobPerStep : BobPerStep;
            drift = Math.Clamp(drift + bob, -BobDepth, 0);
        }

        Active = wanted;
        foreach (var arrow in Children.OfType<Pointer>())
        {
            arrow.Stand(drift);
        }
    }

    /// <summary>Run last in a step, once the view has moved: each shown arrow on the screen makes room for what lies beneath it.</summary>
    public static void KeepClear(Node canvas) => Find(canvas, canvas);

    // Every scene runs this in every step, so it looks only under what is shown, and not into words or lists.
    private static void Find(Node node, Node canvas)
    {
        foreach (var child in node.Children)
        {
            if (child is TutorialPointers { Active: true } pointers)
            {
                pointers.MakeRoom(canvas);
            }
            else if (child is { Active: true } and not (Label or ScrollView))
            {
                Find(child, canvas);
            }
        }
    }

    /// <summary>
    /// What the shown arrow hides as it bobs, seen by the given camera if it lies on a map: the whole of its way, so that
    /// the tags beneath keep still while it moves.
    /// </summary>
    public IReadOnlyList<Area> Covers(Camera? camera = null) => [.. CoverParts(camera).Select(part => part.Area)];

    /// <summary>The same as <see cref="Covers"/>, each by its arrow.</summary>
    public IEnumerable<Cover> CoverParts(Camera? camera = null) =>
        from arrow in Children.OfType<Pointer>()
        where arrow.ActiveInTree
        let way = arrow.Way(drift, picture => [picture.AreaOf(camera)])
        select new Cover(arrow, Area.Around(way.SelectMany(area => new[] { area.Min, area.Max })));

    /// <summary>Slides the shown arrow to the nearest place along its edge where it hides nothing, or else to where it hides least.</summary>
    private void MakeRoom(Node canvas)
    {
        if (Children.OfType<Pointer>().FirstOrDefault(arrow => arrow.Active) is not { Slide: > 0 } arrow)
        {
            return;
        }

        arrow.Offset = 0;
        var along = arrow.Along();
        var aim = arrow.Aim();
        var way = arrow.Way(drift, picture => picture.Silhouette());
        var sweep = Area.Around(way.SelectMany(area => new[] { area.Min, area.Max })).Grown(along.Length() * arrow.Slide + Room);
        var beneath = Beneath(canvas, aim).Where(area => area.Overlap(sweep) > 0).ToList();
        if (settled is (var before, var was, var under, var offset) && before == arrow && was.SequenceEqual(way) && under.SequenceEqual(beneath))
        {
            arrow.Offset = offset;
            arrow.Stand(drift);
            return;
        }

        // The nearest place that leaves some room around them, else the nearest that only touches them, else the one that hides least.
        (float hidden, float offset) best = (float.MaxValue, 0);
        float? clear = null;
        foreach (var tried in Places(arrow.Slide))
        {
            var bands = way.Select(band => band.Shifted(along * tried)).ToList();
            if (!beneath.Any(area => bands.Any(band => band.Overlap(area.Grown(Room)) > 0)))
            {
                (best, clear) = ((0, tried), null);
                break;
            }

            var hidden = beneath.Sum(area => area.ShareUnder(bands));
            clear ??= hidden == 0 ? tried : null;
            if (hidden < best.hidden)
            {
                best = (hidden, tried);
            }
        }

        arrow.Offset = clear ?? best.offset;
        arrow.Stand(drift);
        settled = (arrow, way, beneath, arrow.Offset);
    }

    /// <summary>Its own place first, then others ever further along either way.</summary>
    private static IEnumerable<float> Places(float slide)
    {
        yield return 0;
        for (var step = SlideStep; step <= slide; step += SlideStep)
        {
            yield return step;
            yield return -step;
        }
    }

    /// <summary>
    /// The letters of each shown label and the face of each live button that the screen draws before these arrows, but for
    /// the button that the arrow points into at the given point, which its tip may touch.
    /// </summary>
    private List<Area> Beneath(Node canvas, Vector2 aim)
    {
        List<Area> found = [];
        Walk(canvas);
        return found;

        bool Walk(Node node)
        {
            foreach (var child in node.Children.Where(child => child.Active))
            {
                if (child == this)
                {
                    return false;
                }

                var placed = Placement.Of(child, null);
                if (child is Button { Live: true } && placed.Hit(aim) is not null)
                {
                    continue;
                }

                found.AddRange(placed.ReadAreasOf());
                if (child is not Label && !Walk(child))
                {
                    return false;
                }
            }

            return true;
        }
    }

    private static string NameOf(TUTO step) => $"Guide_{(int)step}";

    /// <summary>One arrow: where its tip was laid out, the way it points, and how far it has slid from there.</summary>
    private sealed class Pointer(string name, Vector2 home, float turn, float slide) : Node(name)
    {
        public float Slide => slide;

        public float Offset { get; set; }

        /// <summary>Stands at its place, slid along its edge and bobbed the way it points, towards what it points at.</summary>
        public void Stand(float drift)
        {
            var at = home + Axis * Offset - Pointing * drift;
            Position = new Vector3(at, Position.Z);
        }

        /// <summary>What its picture covers at the top of its bob and at the bottom, as the given measure finds it.</summary>
        public List<Area> Way(float drift, Func<Image, IEnumerable<Area>> measure)
        {
            var picture = Get<Image>("Img");
            Stand(0);
            List<Area> way = [.. measure(picture)];
            Stand(-BobDepth);
            way.AddRange(measure(picture));
            Stand(drift);
            return way;
        }

        /// <summary>A point just beyond its tip as it stands at its own place: in what it points at.</summary>
        public Vector2 Aim()
        {
            Stand(0);
            var (tip, tail) = (Placement.Of(this, null).Centre, Placement.Of(this["Img"], null).Centre);
            return tip + Vector2.Normalize(tip - tail) * AimDepth;
        }

        /// <summary>How far on the screen its tip moves for each unit that it slides.</summary>
        public Vector2 Along()
        {
            Stand(0);
            var from = Placement.Of(this, null).Centre;
            Offset++;
            Stand(0);
            var to = Placement.Of(this, null).Centre;
            Offset--;
            Stand(0);
            return to - from;
        }

        /// <summary>Along the edge that it points at.</summary>
        private Vector2 Axis => new(MathF.Cos(turn * MathF.PI / 180), MathF.Sin(turn * MathF.PI / 180));

        /// <summary>The way that it points: down, turned as it is.</summary>
        private Vector2 Pointing => new(MathF.Sin(turn * MathF.PI / 180), -MathF.Cos(turn * MathF.PI / 180));
    }
}
