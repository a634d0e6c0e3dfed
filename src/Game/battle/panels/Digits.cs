namespace Runemarch.Game.battle;

/// <summary>A number in digit pictures, "Amount1" onward, centred on its parent. One too long for its places shows as nines.</summary>
internal sealed class Digits : Node
{
    private readonly float advance;
    private readonly Func<int, Sprite?> pictureOf;

    public Digits(int places, float advance, Func<int, Sprite?> pictureOf) : base("Count")
    {
        (this.advance, this.pictureOf) = (advance, pictureOf);
        this.With(Enumerable.Range(0, places).Select(i =>
            Picture($"Amount{i + 1}").At(advance * (i - (places - 1) / 2f), 0, 1.4f * advance, 2 * advance)));
    }

    public void Show(int number, float scale = 1)
    {
        var digits = $"{Math.Clamp(number, 0, (int)Math.Pow(10, Children.Count) - 1)}";
        foreach (var (i, place) in Children.Cast<Image>().Index())
        {
            place.Active = i < digits.Length;
            place.Sprite = place.Active ? pictureOf(digits[i] - '0') : null;
        }

        (Position, Active) = (new Vector3(scale * advance / 2 * (Children.Count - digits.Length), 0, 0), true);
        this.Scaled(scale);
    }
}
