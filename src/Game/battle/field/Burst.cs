/*
 * Runs a short effect off its own clock: the constructor sets the look and the starting age, and
 * Tick grows, lifts and fades the picture until it destroys itself, so whoever adds it need not
 * keep track of it.
 */
namespace Runemarch.Game.battle;

/// <summary>A spark or a puff on the field. It faces the camera, swells, fades and removes itself.</summary>
internal sealed class Burst : Image
{
    public static readonly Look
        Spark = new("effects/hit", Color.White, 104, 0.3f),
        Spell = new("effects/hit_magic", Color.White, 132, 0.45f),
        Blast = new("field/blast", Color.White, 300, 0.55f, rise: 20),
        Dust = new("field/puff", Color.Hex(0xF1E2C2), 60, 0.45f, rise: 12, layer: 0),
        Smoke = new("field/puff", Color.Hex(0xD9D6DE).WithAlpha(0.7f), 36, 0.5f, rise: 8, layer: Battlefield.PlateLayer),
        Flame = new("field/ember", Color.White, 52, 0.35f, layer: Battlefield.PlateLayer);

    private readonly Look look;
    /// <summary>
    /// Starts at minus the delay, and the burst stays transparent until it passes zero.
    /// </summary>
    private float age;

    public Burst(Look look, Vector3 place, float delay = 0) : base("Burst")
    {
        (this.look, age, Position, Layer, Alpha) = (look, -delay, place, look.layer, 0);
        (Sprite, Color) = (BattleArt.Piece(look.piece), look.tint);
        this.Sized(look.size, look.size).Turned(Figures.Tilt, 0, 0);
    }

    protected override void Tick(GameTime time)
    {
        var spent = (age += time.Delta) / look.seconds;
        if (spent >= 1)
        {
            Destroy();
        }
        else if (spent > 0)
        {
            // The root swells it early and the square fades it late: a quarter of the way through,
            // scale is 0.7 and opacity about 0.94.
            this.Scaled(0.4f + 0.6f * MathF.Sqrt(spent)).Alpha = 1 - spent * spent;
            Position += Figures.Up * (look.rise * time.Delta / look.seconds);
        }
    }

    /// <summary>
    /// The rise is the distance covered over the whole life, not a speed.
    /// </summary>
    public sealed record Look(string piece, Color tint, float size, float seconds, float rise = 0, int layer = Battlefield.BulletLayer);
}
