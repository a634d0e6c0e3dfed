namespace Runemarch.Game.kit;

/// <summary>The band along the top of a scene: "BtnBack", the title "Name"/"Text", and the player's wealth.</summary>
public sealed class TopBar : Image
{
    public const float BarHeight = 88;

    /// <summary>The canvas height at which the view under the bar begins.</summary>
    public const float Bottom = Screen.Height / 2 - BarHeight;

    public const float BackX = -868;

    /// <summary>For the scenes whose prices are all in runes or gold.</summary>
    public static readonly PRICE_TYPE[] RunesAndGold = [PRICE_TYPE.RUNE, PRICE_TYPE.GOLD];

    private static readonly string[] Purses = ["Rune", "Gold", "Res", "Food"];

    /// <param name="currencies">The purses shown, by default all four.</param>
    public TopBar(Action? back, TextId? title = null, bool showsWealth = true, string name = "Top", PRICE_TYPE[]? currencies = null)
        : base(name)
    {
        Sprite = Art.Chrome("top_bar");
        var (titleLeft, titleWidth) = back is null ? (-928, 700) : (-772, 648);

        // Without the purses a long title, such as a name and what is done to it, may take the bar's whole width.
        titleWidth = showsWealth ? titleWidth : Screen.Width / 2 - 48 - titleLeft;
        this.At(0, Bottom + BarHeight / 2, Screen.Width, BarHeight).Blocking()
            .With(back is null ? [] : [BackButton("BtnBack", back).At(BackX, 4)])
            .With(Group("Name").At(titleLeft + titleWidth / 2, 4).With(
                Heading("Text", 42).Left().Saying(title).Sized(titleWidth, 64)))
            .With(showsWealth ? PursesOf(currencies ?? Enum.GetValues<PRICE_TYPE>()) : []);
    }

    public string Title { set => this.SetText("Name/Text", value); }

    public static Button BackButton(string name, Action back) => TextButton(name, ENUM_UI.BACK, back).Sized(152, 68).Lettered(26)
        .With(Icon("Img", "back", 36).At(-42, 0))
        .Set(button => button["Text"].At(22, 0, 80, 48));

    /// <summary>Shows the wealth in the purses, if the bar has them.</summary>
    public void Show(Wealth wealth)
    {
        foreach (var purse in Children.OfType<Purse>())
        {
            purse.Show(wealth[purse.Currency]);
        }
    }

    /// <summary>Ranged to the right, where four would end.</summary>
    private static IEnumerable<Node> PursesOf(PRICE_TYPE[] currencies) => currencies.Select((currency, i) =>
        new Purse(Purses[(int)currency], currency).At(52 + 260 * (Purses.Length - currencies.Length + i), 4));
}
