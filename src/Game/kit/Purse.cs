namespace Runemarch.Game.kit;

/// <summary>
/// One currency of the top bar, always showing the balance. When its "Text" changes in plain view, the difference hangs
/// under the balance for a moment, on a plate of its own, and fades. It stays inside the bar, so that it never lies over a
/// popup or over the names in the view below.
/// </summary>
public sealed class Purse : Image
{
    private const float ChangeSeconds = 2, FadeSeconds = 0.5f;

    /// <summary>The balance's right edge, which the change keeps to, and the change's plate, which ends above the bar's edge.</summary>
    private const float FigureRight = 86, ChangeY = -31, ChangeHeight = 30, ChangePadding = 12;

    private readonly Caption difference = Text("Text", 22).Bold().Fill();
    private readonly Image change;
    private int? held;
    private int lastSeenStep;
    private float secondsLeft;

    public Purse(string name, PRICE_TYPE currency) : base(name)
    {
        Currency = currency;
        Sprite = Art.Chrome("tag");
        this.Sized(224, 52).With(
            Picture("Img", Art.WealthIcon(currency)).At(-100, 0, 68, 68),
            Text("Text", 30).Bold().Right().At(12, 0, 148, 40),
            change = Plate("Change").Sized(148, ChangeHeight).Hidden().With(difference));
    }

    public PRICE_TYPE Currency { get; }

    public void Show(int amount)
    {
        if (held is { } before && before != amount && Time.Step == lastSeenStep + 1)
        {
            ShowChange((long)amount - before);
        }

        held = amount;
        this.SetText("Text", amount);
    }

    private void ShowChange(long by)
    {
        var text = $"{by:+0;-0}";
        (difference.Text, difference.Color) = (text, by > 0 ? Palette.Green : Palette.Red);
        var width = difference.WidthOf(text) + 2 * ChangePadding;
        change.At(FigureRight - width / 2, ChangeY, width, ChangeHeight);
        secondsLeft = ChangeSeconds;
    }

    protected override void Tick(GameTime time)
    {
        secondsLeft = time.Step == lastSeenStep + 1 ? Math.Max(0, secondsLeft - time.UnscaledDelta) : 0;
        lastSeenStep = time.Step;
        (change.Active, change.Alpha) = (secondsLeft > 0, Math.Min(1, secondsLeft / FadeSeconds));
    }
}
