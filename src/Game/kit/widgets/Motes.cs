namespace Runemarch.Game.kit;

/// <summary>Specks of light that drift up through the rectangle for ever.</summary>
public sealed class Motes : Node
{
    private const float Sway = 24;

    public Motes(string name, Color color, int count) : base(name)
    {
        // A random source of its own: decoration must not shift the game's rolls.
        var random = new Random(count);
        this.With(Enumerable.Range(0, count).Select(i =>
        {
            var (column, head, life, size) = (Between(-0.5f, 0.5f), Between(0, 1), Between(7, 14), Between(14, 40));
            return Chrome($"Mote_{i}", "glow").Tinted(color).Sized(size, size).Animated((mote, seconds) =>
            {
                var age = (head + seconds / life) % 1;
                mote.At(column * Width + Sway * MathF.Sin(seconds * 0.7f + i), (age - 0.5f) * Height).Alpha = MathF.Sin(age * MathF.PI);
            });
        }));

        float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
    }
}
