/*
 * Checks the book of heroes: its list, the preview of a selected hero, the hero's page and the
 * large portrait. A first tap on a card selects it and shows the preview; a second opens the page
 * if the hero is collected and otherwise clears the selection. Most tests grant one hero, Maren,
 * and leave Osric uncollected for contrast. What is collected comes from the account's book on the
 * local server, which tests change before entering the scene.
 */
using Runemarch.LocalServer.Accounts;
using Runemarch.LocalServer.Rules;
using Runemarch.LocalServer.World;

namespace Runemarch.Game.Tests.collection;

public sealed class BookTests
{
    /// <summary>
    /// Cards are named after the hero's kind, so these are kinds 1 and 4.
    /// </summary>
    private const string Maren = "hero_1", Osric = "hero_4";

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void Every_page_shows_in_every_language(ENUM_TEXT_TYPE language)
    {
        using var game = Journey.SignedIn(GrantMaren, language: language).Enter(Scenes.Book).Shot($"book-empty-{language}");
        game.Tap(Maren).Shot($"book-{language}").Tap("Go/Btn").Shot($"book-page-{language}");
        game.Tap("BtnDetail2").Shot($"book-large-{language}");

        // With all skins in the book each card has a page to open. The scene is entered again to
        // load the change.
        game.Server.Edit(account => account.Book.AddRange(Catalog.Companions.SelectMany(kind => kind.AllSkins)));
        Array.ForEach(game.Enter(Scenes.Book).Rows("HeroView"), card => game.TapRow(card).Tap(card).See("PanelDetail").Back());
        // This card can be tapped only while the list is still scrolled to where the loop left it.
        Assert.True(game.CanTap("hero_22"), "The list keeps its place.");
    }

    [Fact]
    public void The_book_marks_what_was_drawn()
    {
        // The book is emptied first, so that a mark can only come from the draw.
        using var game = Journey.SignedIn(account => account.Book.Clear()).Enter(Scenes.Summon).Tap("Advanced/Open/Paid/BtnMulty");
        // Leaves out the six heroes that the account had before. Distinct is needed as a draw can
        // bring a kind twice, and Order because the list runs by kind.
        var drawn = game.Account.Heroes.Skip(6).Select(hero => hero.KindId).Distinct().Order().Select(kind => $"hero_{kind}");

        var cards = game.Enter(Scenes.Book).Node<ScrollView>("HeroView").Content.Children;
        // Without this, a draw that brought nothing would match a book without marks.
        Assert.NotEmpty(drawn);
        Assert.Equal(drawn, cards.Where(card => !card["Potrait/Img/No"].Active).Select(card => card.Name));
    }

    [Fact]
    public void A_hero_not_collected_has_a_preview_but_no_page()
    {
        using var game = Open();

        game.Tap(Osric).See("HeroImg/No").SeeNo("Go").Shot("book-locked");
        game.Tap(Osric).SeeNo("HeroImg").SeeNo($"{Osric}/Select").SeeNo("PanelDetail");
    }

    [Fact]
    public void Skins_and_pictures_step_and_are_kept_for_the_visit()
    {
        using var game = Open().Tap(Maren).Tap(Maren).See("Str", 76).SeeNo("BtnBefore").SeeNo("HeroImg/No");

        // The second skin is not collected, so it can be looked at but carries the "No" mark, and
        // being the last it has no next button.
        game.Tap("BtnNext").See("Skin/Text", "Parade armor").See("HeroImg/No").SeeNo("BtnNext");
        // The picture chosen for one skin carries over to the other: 100110 becomes 100111 by the
        // change, but stepping back gives the first skin's 100101. The card in the list follows
        // too.
        Assert.EndsWith("100110", Figure(game).Sprite!.Path);
        Assert.EndsWith("100111", Figure(game.Tap("BtnImgChange")).Sprite!.Path);
        Assert.EndsWith("100101", Figure(game.Tap("BtnBefore").Back()).Sprite!.Path);
        Assert.EndsWith("100101", game.Node<Image>($"{Maren}/Potrait/Img").Sprite!.Path);
    }

    [Fact]
    public void The_portrait_zooms_within_its_page_s_bounds_and_the_back_key_retraces_each_step()
    {
        using var game = Open().Tap(Maren).Tap("Go/Btn");
        var place = game.CentreOf("HeroImg");

        // Zooming grows the portrait about its middle and moves it nowhere.
        Assert.Equal(1350, Figure(game.Tap("BtnZoomIn")).Height);
        Assert.Equal(place, game.Wheel(Vector2.Zero, 2).CentreOf("HeroImg"));
        Assert.Equal(1430, Figure(game.Tap("BtnImgChange")).Height);
        Assert.Equal(1300, Figure(game.Wheel(Vector2.Zero, -9)).Height);
        Assert.Equal(1600, Figure(game.Tap("BtnDetail2").Tap("BtnZoomOut")).Height);

        (var button, place) = (game.CentreOf("BtnZoomIn"), game.CentreOf("HeroImg"));
        // Holding the button for a second runs the zoom up to its upper bound of 2600.
        Assert.Equal(2600, Figure(game.Do(new InputEvent.Down(button)).Wait(1).Shot("book-zoomed")).Height);
        Assert.Equal(place, game.CentreOf("HeroImg"));

        // The button is let go while its page is hidden.
        Assert.Equal(1300, Figure(game.Back().See("PanelDetail").Do(new InputEvent.Up(button))).Height);
        // Half a second later the height is still 1600, so the earlier press no longer zooms.
        Assert.Equal(1600, Figure(game.Tap("BtnDetail2").Wait(0.5)).Height);

        game.Back().Back().See($"{Maren}/Select").Back().SeeScene(Scenes.Main);
    }

    [Theory]
    [InlineData("num", 5)]
    [InlineData("img1", -1)]
    public void A_hero_without_a_first_skin_or_picture_shows_no_portrait(string key, int value)
    {
        using var game = Journey.SignedIn(GrantMaren);
        // Damages the first skin in the reply and gives the second hero a high idx. That hero must
        // move to the end of the list, while Maren's card, preview and page still open without a
        // portrait.
        game.Wire.Edit("1100", reply => (reply["skin"]![0]![key], reply["hero"]![1]!["idx"]) = (value, 100000));

        Assert.Equal("hero_100000", game.Enter(Scenes.Book).Rows("HeroView")[^1]);
        game.SeeNo($"{Maren}/Potrait/Img").Tap(Maren).SeeNo("HeroImg");
        game.Tap(Maren).See("Back1/Name", "Maren").Tap("BtnZoomIn").SeeNo("HeroImg");
    }

    private static Journey Open() => Journey.SignedIn(GrantMaren).Enter(Scenes.Book);

    /// <summary>
    /// The fixed seed gives the same hero on each run, which the expected strength of 76 relies on.
    /// </summary>
    private static void GrantMaren(Account account) => account.GrantHero(1, new Random(1));

    private static Image Figure(Journey game) => game.Node<Image>("HeroImg");
}
