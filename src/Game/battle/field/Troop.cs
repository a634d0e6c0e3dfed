/*
 * Moves and animates one unit's figures for the combat classes. The action's state, step and clock
 * are kept in the unit, not here: begin and nextStep reset the clock, and walk advances it.
 * Figures are never removed; a fallen one is only made inactive, so counts and animations must
 * look at Active.
 */
namespace Runemarch.Game.battle;

/// <summary>A deployed unit on the field: six soldier figures under their hero's plate.</summary>
internal sealed partial class Troop : Node
{
    public const float FigureScale = 0.64f;

    private const float walkSeconds = 0.75f, lift = 4, parkingZ = -3000;

    /// <summary>Keeps neighbours from breathing, marching and cheering in step.</summary>
    private const float stagger = 0.23f;

    private readonly Skeleton[] figures;
    private readonly List<Image> plates;

    public Troop(Side side, stf.unit unit) : base(side.nameOf("Unit", unit.idx))
    {
        (this.side, this.unit, Angles, Y) = (side, unit, side.turn, lift);
        // Needs the unit and the height set above, because home reads the unit's tile and the
        // place setter keeps the current Y.
        place = home;
        figures = [.. Enumerable.Range(0, Figures.Count).Select(k => new Skeleton($"Unit_{k}")
        {
            Data = Formations.SkeletonOf(unit.cImage, k),
            Skin = side.isMine ? SkeletonData.DefaultSkin : "enemy",
            Active = Figures.stands(unit, k),
            Alpha = 0,
        })];
        plates = [.. standard()];
        this.With(ring).With(figures).With(plates).With(marks());
        layFigures();
        standEasy();
        // Comes after the plates are added, since the portrait is found by name among the
        // children. A unit without a hero counts as fresh.
        showPortrait(side.hero(unit.hIdx)?.isFresh ?? true);
    }

    public Side side { get; }

    public stf.unit unit { get; }

    public bool isActing => unit.battleState is BATTLE_STATE.MOVE or BATTLE_STATE.ATTACK or BATTLE_STATE.REST or BATTLE_STATE.WIN;

    /// <summary>
    /// Stays true after the animation has run out, until hideFallen puts the figures away.
    /// </summary>
    public bool hasFalling => figures.Any(figure => figure is { Current: Figures.Die, Active: true });

    /// <summary>How many weapons are heard.</summary>
    public int weaponCount => unit.isMachine ? 1 : figures.Count(figure => figure.Active);

    public Vector2 home => walkPointOf(unit.battlePos);

    /// <summary>
    /// Maps a ground point to X and Z and leaves the height alone.
    /// </summary>
    private Vector2 place { set => Position = new Vector3(value.X, Y, value.Y); }

    public static Vector2 walkPointOf(int tile) => Tiles.centre(tile) - new Vector2(0, 3);

    public void begin(BATTLE_STATE action)
    {
        unit.battleState = action;
        nextStep(0);
    }

    public void nextStep(int step) => (unit.battleActStep, unit.battleStateTime) = (step, 0);

    /// <summary>
    /// Adds a frame's time on every call, so a second call in the same frame would make the action
    /// run faster.
    /// </summary>
    public float advanceClock() => unit.battleStateTime += Time.Delta;

    /// <summary>One step of a walk. False once its time is up.</summary>
    public bool walk(Vector2 from, Vector2 to)
    {
        // The clock must have been reset before a new walk, or the walk ends at once. Testing the
        // time first keeps the fraction below at 1 or less; at 0.375 seconds the unit is half way.
        var t = advanceClock();
        if (t > walkSeconds)
        {
            return false;
        }

        place = Vector2.Lerp(from, to, t / walkSeconds);
        // Multiplying by the side's direction makes an advance positive for both sides. Equal ends
        // count as forward.
        loop(Figures.Walk, forward: (to.X - from.X) * side.forward >= 0);
        return true;
    }

    /// <summary>Ends the action, on the unit's own tile.</summary>
    public void settle() => (place, unit.battleState) = (Tiles.centre(unit.battlePos), BATTLE_STATE.ONFIELD);

    public void leaveField(float parkingX) =>
        (unit.battleState, Position, Active) = (BATTLE_STATE.RETIRE, new Vector3(parkingX, 0, parkingZ), false);

    public void layFigures()
    {
        foreach (var (k, figure) in figures.Index())
        {
            (figure.Position, figure.Angles) = (Figures.placeOf(unit, k), Figures.facing(side));
        }
    }

    public void standEasy() => loop(Figures.Waiting);

    public void cheer() => loop(Figures.Victory);

    /// <summary>Starts the whole attack of every figure still standing, and counts them.</summary>
    public int raiseWeapons()
    {
        // Must come first, or fallen figures would be counted and would rise to attack.
        hideFallen();
        var standing = Array.FindAll(figures, figure => figure.Active);
        foreach (var figure in standing)
        {
            figure.playOnce(Figures.Attack);
        }

        return standing.Length;
    }

    /// <summary>The figures flinch, and those that the unit is now too weak for fall.</summary>
    public void reel(bool routed)
    {
        // Figures already dying are passed over, so their fall does not start again. The unit must
        // hold its new strength by now, as Strike.land sees to.
        foreach (var (k, figure) in figures.Index().Where(entry => entry.Item is { Active: true, Current: not Figures.Die }))
        {
            if (routed || !Figures.stands(unit, k))
            {
                figure.Play(Figures.Die, loop: false);
            }
            else
            {
                figure.playOnce(Figures.Hit);
            }
        }
    }

    public void hideFallen()
    {
        foreach (var figure in figures.Where(figure => figure.Current == Figures.Die))
        {
            figure.Active = false;
            // Leaving the death animation means that later calls, such as those on each step of a
            // withdrawal, pass this figure over.
            figure.Play(Figures.Waiting, loop: true);
        }
    }

    /// <summary>Turns and starts only the figures that are not at it yet.</summary>
    private void loop(string animation, bool forward = true)
    {
        // Facing changes only when the animation does, so a walk back turns the figures only if
        // something else, such as an attack, was played after the walk out.
        foreach (var (k, figure) in figures.Index().Where(entry => entry.Item.Current != animation))
        {
            // Figure 2, for instance, starts 0.46 seconds into the loop.
            figure.Play(animation, loop: true);
            (figure.Angles, figure.Elapsed) = (Figures.facing(side, forward), k * stagger);
        }
    }
}
