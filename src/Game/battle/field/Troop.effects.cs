using Weapon = Runemarch.Game.core.FxPlayer.EFFECT_LIST;

namespace Runemarch.Game.battle;

// What lets the eye follow a crowded field: a ring under the units whose turn it is, dust, sparks, and no sudden comings and goings.
internal sealed partial class Troop
{
    private const float entranceSeconds = 0.3f, entranceStagger = 0.05f, ringSeconds = 0.2f, flinchSeconds = 0.2f;
    private const float dustSeconds = 0.05f, sparkStagger = 0.03f, chestHeight = 36;

    /// <summary>The fallen fade between these times of their animation, just before the strike's window closes.</summary>
    private const float fadeFrom = 1.6f, fadeUntil = 2.15f;

    private static readonly Color flinch = Color.Hex(0xFFAE9E);

    private readonly Image ring = new Image("Ring") { Sprite = BattleArt.Piece("field/ring"), Layer = Battlefield.RingLayer, Alpha = 0 }
        .Sized(1.15f * Tiles.Width, 1.15f * Tiles.Depth).Turned(90, 0, 0).Hidden();

    private float age;

    public bool isTargeted { get; set; }

    public void showImpact(Weapon weapon)
    {
        if (weapon == Weapon.CANNON)
        {
            Parent!.Add(new Burst(Burst.Blast, Position + Figures.Up * chestHeight));
            return;
        }

        foreach (var (k, figure) in figures.Where(figure => figure.Active).Index())
        {
            var look = weapon == Weapon.MAGIC ? Burst.Spell : Burst.Spark;
            Parent!.Add(new Burst(look, feetOf(figure) + Figures.Up * chestHeight, delay: k * sparkStagger));
        }
    }

    protected override void Tick(GameTime time)
    {
        var lastPuff = (int)(age / dustSeconds);
        age += time.Delta;
        foreach (var (k, figure) in figures.Index())
        {
            dress(figure, entered: Math.Clamp((age - k * entranceStagger) / entranceSeconds, 0, 1));
        }

        // The standard and its marks come with the first figure and go with the last.
        var presence = this["Condition"].Alpha = figures.Max(figure => figure.Active ? figure.Alpha : 0);
        plates.ForEach(piece => piece.Alpha = presence);
        showRing(presence == 1 && (isTargeted || unit.battleState is BATTLE_STATE.MOVE or BATTLE_STATE.ATTACK), time.Delta);

        var puff = (int)(age / dustSeconds);
        if (puff != lastPuff && figures[puff % Figures.Count] is { Active: true, Current: Figures.Walk } walker)
        {
            Parent!.Add(new Burst(Burst.Dust, feetOf(walker) + new Vector3(0, 0, 8)));
        }
    }

    private static void dress(Skeleton figure, float entered)
    {
        var gone = figure.Current == Figures.Die ? Math.Clamp((figure.Elapsed - fadeFrom) / (fadeUntil - fadeFrom), 0, 1) : 0;
        figure.Scaled(FigureScale * BattleArt.spring(entered)).Alpha = entered * (1 - gone);
        figure.Color = figure is { Current: Figures.Hit or Figures.Die, Elapsed: < flinchSeconds } ? flinch : Color.White;
    }

    private void showRing(bool lit, float seconds)
    {
        ring.Color = !lit ? ring.Color : isTargeted ? Palette.Red : Palette.LitGold;
        ring.Alpha = Math.Clamp(ring.Alpha + (lit ? seconds : -seconds) / ringSeconds, 0, 1);
        ring.Scaled(1.2f - 0.2f * ring.Alpha).Active = ring.Alpha > 0;
    }

    /// <summary>Where a figure stands, in the field's space.</summary>
    private Vector3 feetOf(Skeleton figure) => Position + figure.Position * side.forward;
}
