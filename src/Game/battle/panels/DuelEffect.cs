namespace Runemarch.Game.battle;

/// <summary>A picture that bursts over the duel's target and fades. It is laid out for the player's strike.</summary>
internal sealed class DuelEffect : Node
{
    private const float seconds = 0.6f;

    /// <summary>At the chest, so that the face stays in view.</summary>
    private static readonly Vector2 target = new(420, -130);

    private readonly Image image;
    private readonly Look look;
    private float age;

    public DuelEffect(Look look, Side acting) : base(look.piece)
    {
        (this.look, age, Scale, Alpha) = (look, -look.delay, new Vector3(acting.forward, 1, 1), 0);
        image = Add(Picture("Img", BattleArt.Piece($"effects/{look.piece}")));
    }

    protected override void Tick(GameTime time)
    {
        var done = Math.Clamp((age += time.Delta) / seconds, 0, 1);
        var left = MathF.Pow(1 - done, 5);
        image.At(target.X - look.travel * left, target.Y).Turned(0, 0, look.spin * left).Scaled(look.size * (1 - 0.5f * left));
        Alpha = age < 0 ? 0 : Math.Min(2.5f * (1 - done), 1);
    }

    /// <param name="travel">How far it comes from the striker's side.</param>
    /// <param name="spin">The degrees through which it swings.</param>
    /// <param name="delay">A hit waits for the strike to arrive.</param>
    public sealed record Look(string piece, float travel = 0, float spin = 0, float size = 1, float delay = 0);
}
