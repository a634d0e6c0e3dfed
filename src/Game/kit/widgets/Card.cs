namespace Runemarch.Game.kit;

/// <summary>A picture on a ground and in a frame coloured by grade: a portrait, a piece of equipment, an item.</summary>
public sealed class Card : Node
{
    /// <param name="picture">The name of the child that holds the picture.</param>
    /// <param name="margin">Room around a picture that has no ground of its own.</param>
    public Card(string name, string picture = "Img", float margin = 0) : base(name) =>
        this.Sized(128, 128).With(
            new Image("Ground") { Sprite = Art.CardGround(1), Fit = ImageFit.Cover, Color = new Color(0.6f, 0.6f, 0.6f) }.Fill(7),
            new Image(picture) { Fit = margin > 0 ? ImageFit.Contain : ImageFit.Cover }.Fill(7 + margin),
            new Image("Frame") { Sprite = Art.CardFrame(1) }.Fill());

    public void Show(Sprite? picture, int grade)
    {
        this.SetSprite("Ground", Art.CardGround(grade));
        ((Image)Children[1]).Sprite = picture;
        this.SetSprite("Frame", Art.CardFrame(grade));
    }
}

/// <summary>A grade as a row of five stars.</summary>
public sealed class Stars : Node
{
    private const int Most = 5;

    public Stars(string name, float size = 32) : base(name) =>
        this.Sized(Most * size, size)
            .With(Enumerable.Range(0, Most).Select(i => Icon($"Star_{i}", "star_off", size).At((i - 2) * size, 0)));

    public void Show(int grade)
    {
        foreach (var (i, star) in Children.Cast<Image>().Index())
        {
            star.Sprite = Art.Icon(i < grade ? "star" : "star_off");
        }
    }
}
