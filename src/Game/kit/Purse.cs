namespace Runemarch.Game.kit;

/// <summary>
/// One currency of the top bar. When its "Text" changes in plain view, the difference stands in its place for a moment.
/// It stays inside the bar, so that it never lies over a popup or over the names in the view below.
/// </summary>
public sealed class Purse : Image
{
    private const float ChangeSeconds = 2, FadeSeconds = 0.5f;

    private readonly Caption difference = Text("Text", 30).Bold().Right().Fill();
    private readonly Label figure = Text("Text", 30).Bold().Right().At(12, 0, 148, 40);
    private readonly Node change;
    private int? held;
    private int lastSeenStep;
    private float secondsLeft;

    public Purse(string name, PRICE_TYPE currency) : base(name)
    {
        Currency = currency;
        Sprite = Art.Chrome("tag");
        this.Sized(224, 52).With(
            Picture("Img", Art.WealthIcon(currency)).At(-100, 0, 68, 68),
            figure,
            change = Group("Change").At(12, 0, 148, 40).Hidden().With(difference));
    }

    public PRICE_TYPE Currency { get; }

    public void Show(int amount)
    {
        if (held is { } before && before != amount && Time.Step == lastSeenStep + 1)
        {
            (difference.Text, difference.Color) = ($"{(long)amount - before:+0;-0}", amount > before ? Palette.Green : Palette.Red);
            secondsLeft = ChangeSeconds;
        }

        held = amount;
        this.SetText("Text", amount);
    }

    protected override void Tick(GameTime time)
    {
        secondsLeft = time.Step == lastSeenStep + 1 ? Math.Max(0, secondsLeft - time.UnscaledDelta) : 0;
        lastSeenStep = time.Step;
        (change.Active, change.Alpha) = (secondsLeft > 0, Math.Min(1, secondsLeft / FadeSeconds));
        figure.Alpha = change.Active ? 1 - change.Alpha : 1;
    }
}
