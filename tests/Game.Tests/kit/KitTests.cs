/*
 * Tests the shared widgets and the rules behind them: popups and the advisor, tutorial arrows,
 * hero names, grids, row widths, steppers, the top bar and clicks on the map. Some cases call a
 * pure function with numbers; the others put nodes on the canvas of an idle Journey and step it,
 * since layout and covering are judged on a running stage. A few tests turn on the Journey itself
 * and prove that its Check and Tap do fail on unreadable or covered widgets, which other tests
 * rely on. Gallery, at the end, is a sample scene full of widgets for the tests that need a
 * populated screen.
 */
using SkiaSharp;
using Runemarch.Game.kit;
using Runemarch.Game.land;
using static Runemarch.Game.core.globalScp;
using static Runemarch.Game.kit.Ui;

namespace Runemarch.Game.Tests.kit;

public sealed class KitTests
{
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void The_kit_shows_every_language(ENUM_TEXT_TYPE language)
    {
        using var game = Journey.Idle(language).Enter("gallery", new Gallery()).ShotIn(language, "kit");
        var canvas = game.Stage.Scene.Canvas;

        // Her lines are read over a bare canvas: the gallery's widgets are no view that she speaks about.
        aName = "Aldric";
        // Remembers only the children that are active now, so that restoring them later does not
        // show nodes that were hidden from the start.
        var gallery = canvas.Children.Where(child => child.Active).ToList();
        gallery.ForEach(child => child.Active = false);
        var advisor = canvas.Add(new AdvisorPanel(() => { }));
        for (var step = TUTO.NEXT_LAND; step >= TUTO.WORLD; step--)
        {
            advisor.Open(step);
            // Settling after each step lets that step's words be laid out before the next ones
            // replace them.
            game.Settle();
        }

        gallery.ForEach(child => child.Active = true);

        var popup = canvas.Add(new QuestionPopup("Question", () => { }, () => { }));
        // Both enums convert to TextId, so one loop covers all messages of either kind.
        TextId[] messages = [.. Enum.GetValues<ENUM_POPUP1>(), .. Enum.GetValues<ENUM_POPUP2>()];
        foreach (var message in messages)
        {
            // The three arguments fill the places that a message may leave for a name, a time and
            // a number. The same popup is opened again for each message, and the last one stays
            // for the picture.
            popup.Open(getText(ENUM_UI.NOTICE), getText(message, "Aldric", "1h 30m", "12"));
            game.Settle();
        }

        game.ShotIn(language, "kit-popup");
    }

    [Fact]
    public void A_popup_hides_the_popup_and_the_advisors_words_that_it_is_opened_over()
    {
        using var game = Journey.Idle();
        var canvas = game.Stage.Scene.Canvas;
        var advisor = canvas.Add(new AdvisorPanel(() => { }));
        advisor.Open(TUTO.WORLD);
        var lower = canvas.Add(new MessagePopup("Lower", () => { }));
        var upper = canvas.Add(new QuestionPopup("Upper", () => { }, () => { }));
        lower.Open(getText(ENUM_UI.NOTICE), getText(ENUM_POPUP1.NOWWORKING));
        upper.Open(getText(ENUM_UI.NOTICE), getText(ENUM_POPUP2.EXIT));

        // Each step also fails on a box that shows beside the popup opened over it.
        game.Settle();
        // The popup opened last is the only one to show, and what lies under it is eclipsed rather
        // than closed. Closing upper therefore uncovers lower while the advisor stays hidden, and
        // closing lower brings her back.
        Assert.Equal((true, true, false), (advisor.Eclipsed, lower.Eclipsed, upper.Eclipsed));
        upper.Active = false;
        game.Settle();
        Assert.Equal((true, false), (advisor.Eclipsed, lower.Eclipsed));
        lower.Active = false;
        game.Settle().See("PanelTutorial/Talk/Text");
        Assert.False(advisor.Eclipsed);
    }

    // Her box stands at (20, -200) and 880 x 240 where the scene laid her out, or at (20, 220) if that hides less. Under the
    // first lies a button that acts on release, or words that have faded past reading; a label whose box reaches down there
    // but whose words stand at its top lies under the second, where only the words count. What is read is the kit's rule,
    // which the covering check and the tutorial's arrows read too: words faded below half are not, and she need not move.
    [Theory]
    [InlineData("release", true)]
    [InlineData("faded", false)]
    [InlineData("words at the top", false)]
    public void The_advisor_keeps_clear_of_buttons_however_they_act_and_of_words_where_they_stand(string beneath, bool movesUp)
    {
        using var game = Journey.Idle();
        var canvas = game.Stage.Scene.Canvas;
        // Empties the canvas so that only the node added next can influence where she stands.
        canvas.Children.ToList().ForEach(child => child.Active = false);
        // Positions are centres and y grows upwards. The last case is 900 tall around -200, so its
        // top, where its words stand, is at 250. That is inside the second spot, which spans 100
        // to 340, and well above the first, which ends at -80.
        canvas.Add<Node>(beneath switch
        {
            "release" => new Button("Release") { Sprite = Sprite.Blank, OnPointerUp = _ => { } }.At(20, -200, 200, 80),
            "faded" => Text("Faded").Saying(ENUM_UI.NOTICE).At(20, -200, 400, 80).Set(label => label.Alpha = 0.4f),
            _ => Text("Top").FromTop().Saying(ENUM_UI.NOTICE).At(20, -200, 800, 900),
        });

        var advisor = canvas.Add(new AdvisorPanel(() => { }) { Spots = [new(new Vector3(660, -40, 0), new Vector3(20, 220, 0))] });
        advisor.Open("Words");
        Assert.Equal(movesUp ? 220 : -200, advisor["Talk"].Y);
    }

    // The arrow points down into a button, its tip on the button's top edge, and may slide 150 either way along it. Words
    // that stand over the button's left half lie where it would stand.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tutorial_arrow_may_touch_the_button_it_points_into_and_slides_off_words_beneath_it(bool words)
    {
        using var game = Journey.Idle();
        var canvas = game.Stage.Scene.Canvas;
        // The button is 88 high around -200, so its top edge lies at -156, which is the y given to
        // the arrow below.
        canvas.Add(TextButton("Btn", ENUM_UI.CONFIRM, () => { }).At(0, -200, 320, 88));
        if (words)
        {
            // These words span -180 to 60 across and -130 to -90 in height, just above the
            // button's edge, so an arrow at x = 0 would stand on them.
            canvas.Add(Text("Words").Set(label => label.Text = "Larkhold stands").At(-60, -110, 240, 40));
        }

        var pointers = canvas.Add(new TutorialPointers().Hidden().With(TutorialPointers.Arrow(TUTO.SORTIE, 0, -156, slide: 150)));
        for (var step = 0; step < 60; step++)
        {
            // The arrow is updated before each step and checked after it, so a moment of overlap
            // anywhere in its movement fails the test, not just its final place.
            pointers.Update(wanted: true, TUTO.SORTIE);
            game.Step();
            game.Check();
        }

        // With words the arrow has to move right to clear them; without them it must not drift to
        // the right.
        Assert.Equal(words, game.Node("Guide_8").X > 0);
        Assert.True(game.CanTap("Btn"));
    }

    // Down, or turned to the right or left as on the land map and in the army: it bobs towards what it points at, never across.
    [Theory]
    [InlineData(0f, 0f, -1f)]
    [InlineData(90f, 1f, 0f)]
    [InlineData(-90f, -1f, 0f)]
    public void A_tutorial_arrow_bobs_the_way_it_points(float turn, float x, float y)
    {
        using var game = Journey.Idle();
        // The turn is counter-clockwise in degrees from pointing down, so 90 points right, along
        // (1, 0).
        var pointers = game.Stage.Scene.Canvas.Add(new TutorialPointers().Hidden().With(TutorialPointers.Arrow(TUTO.SORTIE, 100, 50, turn)));
        for (var step = 0; step < 20; step++)
        {
            pointers.Update(wanted: true, TUTO.SORTIE);
            game.Step();
        }

        var moved = new Vector2(game.Node("Guide_8").X - 100, game.Node("Guide_8").Y - 50);
        // The length is tested first: it proves that the arrow moved at all, and keeps a zero
        // vector, which normalizes to NaN, out of the comparison.
        Assert.True(moved.Length() > 2 && Vector2.Distance(Vector2.Normalize(moved), new Vector2(x, y)) < 0.01f, $"moved {moved}");
    }

    [Fact]
    public void A_waiting_box_over_a_popup_hides_the_popups_words()
    {
        using var game = Journey.Idle().Enter("gallery", new Gallery());
        var canvas = game.Stage.Scene.Canvas;
        var popup = canvas.Add(new MessagePopup("Message", () => { }));
        // Six repeats make the message tall enough for its words to lie beneath the waiting box.
        popup.Open(getText(ENUM_UI.NOTICE), string.Join("\n", Enumerable.Repeat(getText(ENUM_POPUP1.NOWWORKING), 6)));
        canvas.Add(LoadingPanel.ForRequest()).Open(getText(ENUM_UI.NETWORKING));
        game.Wait(1);
        using var over = game.Stage.Capture();
        // The second picture differs only in that the popup is gone, apart from the spinner, which
        // has turned on in the meantime.
        popup.Active = false;
        game.Step();
        using var alone = game.Stage.Capture();

        // Inside the box, beside its turning spinner, the picture is the same whether or not the popup lies beneath.
        var box = SKRectI.Create(Screen.Width / 2 - 360, Screen.Height / 2 - 160, 720, 320);
        // A strip as tall as the box and 240 wide around its middle, left out because the spinner
        // moves between the two pictures.
        var spinner = SKRectI.Create(Screen.Width / 2 - 120, box.Top, 240, box.Height);
        // PeekPixels gives direct access to pixels in memory, which is why the captures are first
        // turned into raster images.
        using var a = over.ToRasterImage().PeekPixels();
        using var b = alone.ToRasterImage().PeekPixels();
        var largest = 0;
        for (var y = box.Top; y < box.Bottom; y += 2)
        {
            // Reads every second pixel and jumps when the next one would enter the strip. Counted
            // from the box's left edge, the strip begins at 240, so 238 is followed by 478 and
            // then 480.
            for (var x = box.Left; x < box.Right; x += spinner.Contains(x + 2, y) ? spinner.Width : 2)
            {
                var (p, q) = (a.GetPixelColor(x, y), b.GetPixelColor(x, y));
                // Keeps the largest difference found in any one colour channel, so that the
                // failure message can tell how strongly the words show.
                largest = Math.Max(largest, Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue))));
            }
        }

        Assert.True(largest == 0, $"The popup's words show through the box, by {largest} of 255.");
    }

    /// <summary>
    /// A title of -1 means none, and a reinforcement of 0 adds no suffix. The two formats differ
    /// only in the blank between the plus and the number: "+ 3" on a sheet, "+3" in a row.
    /// </summary>
    [Theory]
    [InlineData(0, -1, HeroName.SheetRein, ENUM_TEXT_TYPE.EN, "Maren")]
    [InlineData(3, -1, HeroName.SheetRein, ENUM_TEXT_TYPE.EN, "Maren + 3")]
    [InlineData(3, -1, HeroName.RowRein, ENUM_TEXT_TYPE.EN, "Maren +3")]
    [InlineData(0, 1, HeroName.RowRein, ENUM_TEXT_TYPE.EN, "Swift Maren")]
    [InlineData(3, 1, HeroName.SheetRein, ENUM_TEXT_TYPE.EN, "Swift Maren + 3")]
    [InlineData(3, 1, HeroName.RowRein, ENUM_TEXT_TYPE.EN, "Swift Maren +3")]
    [InlineData(3, 1, HeroName.RowRein, ENUM_TEXT_TYPE.JP, "疾風のマレン +3")]
    public void A_hero_is_named_with_its_reinforcement_under_its_title(
        int rein, int title, string format, ENUM_TEXT_TYPE language, string name)
    {
        using var game = Journey.Idle(language);
        var hero = new stf.hero { kind = 1, name = 20101, rein = rein, tIdx = title, tName = 22000 + title };

        // As a reader sees it: a phrase mark is not drawn and a no-break space is a blank.
        static string shown(string text) => Markup.Strip(text).Replace('\u00A0', ' ');
        Assert.Equal(name, shown(hero.NameOf(format)));
        // A hero of kind 0 takes the name passed in instead of the one its name id stands for,
        // while title and reinforcement are put around it in the same way.
        Assert.Equal(name.Replace("Maren", "Aldric").Replace("マレン", "Aldric"), shown((hero with { kind = 0 }).NameOf(format, "Aldric")));
    }

    /// <summary>
    /// Lines are rounded up, so five entries in four columns take two, and no entries still take
    /// one. Asking for the spare line does not always add one: three entries go from one line to
    /// two, but four stay at one and five at two.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 1, 1)]
    [InlineData(3, 4, 1, 2)]
    [InlineData(4, 4, 1, 1)]
    [InlineData(5, 4, 2, 2)]
    public void A_grid_has_at_least_one_line(int count, int columns, int lines, int withSpare)
    {
        Assert.Equal(lines, ListGrid.Lines(count, columns, spareLine: false));
        Assert.Equal(withSpare, ListGrid.Lines(count, columns, spareLine: true));
    }

    /// <summary>
    /// The first box is too small for the words at a readable size; the second has height to spare
    /// but is narrower than its single word, which cannot wrap.
    /// </summary>
    [Theory]
    [InlineData("Larkhold", 80, 40, "shrinks from 28 to 19")]
    [InlineData("Crossbowmen", 60, 200, "has to cut a word")]
    public void Every_journey_fails_on_a_label_that_shrinks_too_far_or_cuts_a_word(string text, float width, float height, string fault)
    {
        using var game = Journey.Idle(ENUM_TEXT_TYPE.EN).Enter("gallery", new Gallery());
        game.Stage.Scene.Canvas.Add(Text("Cramped").Set(label => label.Text = text).At(0, 0, width, height));

        var failure = Assert.ThrowsAny<Exception>(() => game.Check());
        // The message has to name scene, language, label and text, since it is all that a failing
        // journey leaves to find the label by.
        Assert.Contains("In gallery, in en:", failure.Message);
        Assert.Contains($"\"Cramped\" {fault}", failure.Message);
        Assert.Contains($": \"{text}\"", failure.Message);
    }

    [Theory]
    [InlineData(200, 1f, true)] // half of the words under an opaque box
    [InlineData(200, 0.5f, false)] // under a shade they still read
    [InlineData(0, 1f, false)] // wholly hidden, they are not seen at all
    public void Every_journey_fails_on_words_that_an_opaque_box_covers_in_part(float boxX, float opacity, bool fails)
    {
        using var game = Journey.Idle();
        var canvas = game.Stage.Scene.Canvas;
        canvas.Add(Text("Words").Set(label => label.Text = "Larkhold stands").At(0, 200, 400, 60));
        // The label spans -200 to 200. At x = 200 the box starts at 50 and covers the right part;
        // at x = 0 it is 480 wide and hides the label wholly.
        canvas.Add(Plain("Box", Palette.Well.WithAlpha(opacity)).At(boxX, 200, boxX == 0 ? 480 : 300, 120));

        var failure = Record.Exception(() => game.Check());
        Assert.Equal(fails, failure?.Message.Contains("\"Words\" is covered by \"Box\"") == true);
        // Besides the expected message, this makes sure that the passing cases raise no other
        // failure either.
        Assert.Equal(fails, failure is not null);
    }

    [Fact]
    public void A_tap_fails_on_a_button_covered_anywhere_over_its_face()
    {
        using var game = Journey.Idle();
        var canvas = game.Stage.Scene.Canvas;
        var clicks = 0;
        canvas.Add(TextButton("Btn", ENUM_UI.CONFIRM, () => clicks++).At(0, -200, 300, 80));
        game.Tap("Btn");
        // The button spans -150 to 150 and the plate 100 to 220, so 50 of its 300 units are
        // covered while its middle stays free.
        canvas.Add(Plain("Plate", Palette.Well).Blocking().At(160, -200, 120, 120));

        Assert.True(game.CanTap("Btn"));
        var failure = Assert.ThrowsAny<Exception>(() => game.Tap("Btn"));
        Assert.Contains("of its face by \"Plate\"", failure.Message);
        // Only the first tap counted: the failing one was stopped before it reached the button's
        // action.
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Shares of 1, 1 and 2 split 600 into 150, 150 and 300. If the first cell needs 250, it gets
    /// that and the remaining 350 is split 1 to 2 into 116.67 and 233.33. If the second then needs
    /// 200, it is fixed too and the last keeps 150. Needs of 800 in all exceed the room, so each is
    /// scaled by 600 / 800: 400 becomes 300.
    /// </summary>
    [Theory]
    [InlineData(600, new[] { 1f, 1, 2 }, new[] { 50f, 50, 50 }, new[] { 150f, 150, 300 })]
    [InlineData(600, new[] { 1f, 1, 2 }, new[] { 250f, 50, 50 }, new[] { 250f, 116.67f, 233.33f })]
    [InlineData(600, new[] { 1f, 1, 2 }, new[] { 250f, 200, 50 }, new[] { 250f, 200, 150 })]
    [InlineData(600, new[] { 1f, 1, 2 }, new[] { 400f, 200, 200 }, new[] { 300f, 150, 150 })]
    public void A_row_cell_takes_what_its_text_needs_from_its_neighbours(float room, float[] shares, float[] needs, float[] widths) =>
        Assert.Equal(widths, HeroRows.CellWidths(room, shares, needs), (a, b) => MathF.Abs(a - b) < 0.01f);

    /// <summary>
    /// A step of ten from 1 lands on 10, but from 2 on 12. Results are clamped, and where the upper
    /// bound is below the lower, as with 1 and 0, the upper is taken. The cases at the ends of int
    /// make sure that a step stops at the bound instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData(Step.P10, 1, 1, 25, 10)]
    [InlineData(Step.P10, 2, 1, 25, 12)]
    [InlineData(Step.P10, 20, 1, 25, 25)]
    [InlineData(Step.M10, 10, 1, 25, 1)]
    [InlineData(Step.Max, 3, 1, 25, 25)]
    [InlineData(Step.P1, 3, 1, 0, 0)]
    [InlineData(Step.Min, 3, 1, 0, 0)]
    [InlineData(Step.P10, int.MaxValue - 5, 1, int.MaxValue, int.MaxValue)]
    [InlineData(Step.P1, int.MaxValue, 1, int.MaxValue, int.MaxValue)]
    [InlineData(Step.M10, int.MinValue + 3, int.MinValue, 0, int.MinValue)]
    [InlineData(Step.M1, int.MinValue, int.MinValue, int.MaxValue, int.MinValue)]
    public void A_stepper_stays_between_its_bounds_of_which_the_upper_wins(Step step, int count, int least, int most, int expected) =>
        Assert.Equal(expected, Stepper.Apply(step, count, least, most));

    [Fact]
    public void The_top_bar_shows_a_change_of_wealth_only_if_it_happens_in_view()
    {
        using var game = Journey.Idle().Enter("gallery", new Gallery());
        var bar = game.Node<TopBar>("Top");
        // Compared with the gallery's starting wealth, gold rises from 248500 to 249000 and Res
        // falls from 36420 to 36400. Food is unchanged and so shows no difference.
        showInAStep(new Wealth(1200, 80, 249000, 36400, 18975));
        game.See("Gold/Text", 249000).See("Gold/Change/Text", "+500").See("Res/Text", 36400).See("Res/Change/Text", "-20").SeeNo("Food/Change")
            .Shot("kit-wealth-change");
        game.Wait(2.1).SeeNo("Change");

        bar.Active = false;
        game.Step();
        // The bar is shown again in the same step that brings the new values, so the drop to zero
        // did not happen in view and is not announced.
        showInAStep(default);
        game.SeeNo("Change");

        void showInAStep(Wealth wealth)
        {
            // Runs show inside the stage's update for exactly one step. Left subscribed, it would
            // set the bar again on each later step.
            game.Stage.Updated += show;
            game.Step();
            game.Stage.Updated -= show;

            void show() => bar.Set(it => it.Active = true).Show(wealth);
        }
    }

    [Fact]
    public void On_a_map_a_click_may_pass_over_the_screens_panels_and_over_a_places_picture_a_button_of_no_place()
    {
        using var game = Journey.Idle().Enter("gallery", new Gallery());
        var scene = game.Stage.Scene;
        // The place has a picture and a button of its own, which the cases tell apart from Ring, a
        // button in the world that belongs to no place.
        var site = scene.World.Add(Group("Land_1").With(Group("Marker").With(Chrome("Img", "tag").Sized(200, 100), Chrome("Own", "tag").Clicked(_ => { }))));
        var (picture, own) = (site["Marker/Img"], site["Marker/Own"]);
        var name = site["Marker"].Add(Text("Name", 20));
        var ring = scene.World.Add(Chrome("Ring", "tag").Clicked(_ => { }));
        var bar = scene.Canvas.Add(Chrome("Bar", "tag").Blocking());
        var button = scene.Canvas.Add(Chrome("Button", "tag").Clicked(_ => { }));
        // Each triple gives what the pointer hits, what is meant to be clicked, and whether the
        // hit may be passed over. The bar on the canvas gives way to things in the world but not
        // to another button on the canvas. Ring gives way to a place's picture but not to its
        // name, and the place's own button does not give way to its picture. Assert.Multiple
        // reports all failing pairs at once.
        Assert.Multiple(
            [
                .. from at in new (Node? Hit, Node Target, bool Leaves)[]
                   {
                       (picture, picture, true), (null, picture, false),
                       (bar, picture, true), (bar, name, true), (bar, button, false),
                       (ring, picture, true), (ring, name, false), (own, picture, false),
                   }
                   select (Action)(() => Assert.True(at.Hit.LeavesToClick(at.Target, scene) == at.Leaves, $"{at.Hit?.Name ?? "nothing"} over {at.Target.Name}")),
            ]);
    }

    private sealed class Gallery : Game.sample.sample
    {
        /// <summary>
        /// Tests find these widgets by name, such as Top, and the wealth set here is the base from
        /// which the top bar test expects +500 and -20, so change them together.
        /// </summary>
        protected override IEnumerable<Node> layout() =>
        [
            Background("Back", Art.Background(Scenery.Hall)),
            new TopBar(Nothing, ENUM_UI.HERO).Set(bar => bar.Show(new Wealth(1200, 80, 248500, 36420, 18975))),
            Group("Cha").At(-660, -60).With(new Image("Img").Set(image => image.ShowFigure("100100", 0, 0, 960))),
            Panel("List").At(-20, -44, 680, 944).With(
                Tab("Tab1", ENUM_UI.HERO, Nothing).At(-208, 396).Set(tab => tab.Show("Select")),
                Tab("Tab2", ENUM_UI.ARMY, Nothing).At(0, 396),
                Tab("Tab3", ENUM_UI.INVEN, Nothing).At(208, 396),
                ScrollList("HeroView", 0, -44, 624, 784).Set(LayHeroes)),
            Panel("Sheet").At(640, -44, 592, 944).With(
                Heading("Name").Saying(20101).At(0, 404, 480, 56),
                new Stars("Grade").At(0, 352).Set(stars => stars.Show(4)),
                Rule().At(0, 316, 512, 8),
                new Bar("Exp", Palette.Sky).At(0, 276, 512, 24).Set(bar => bar.Ratio = 0.7f),
                new Card("Equip", margin: 8).At(-192, 180).Set(card => card.Show(Art.Icon("sword"), 4)),
                Amount("Price", Art.WealthIcon(PRICE_TYPE.GOLD)).At(40, 212).Set(amount => amount.SetText("Text", 4500)),
                Tag("Tag", Tone.Royal).At(40, 152, 240, 48).Set(tag => tag.SetText("Text", getText(2000))),
                CheckBox("Check", Nothing).At(224, 180).Set(box => box.Show("Check")),
                FieldBox("Field", Field("Input").Set(field => field.Text = getText(2001))).At(0, 60, 512, 72),
                new Stepper("Cnt", 544, _ => { }).At(0, -32).Set(stepper => stepper.SetText("Count", 120)),
                RoundButton("Mail", "mail", ENUM_UI.POST, Nothing).At(-128, -152),
                MenuButton("Summon", "summon", ENUM_UI.SUMMON, Nothing).At(112, -156),
                TextButton("LevelUp", ENUM_UI.LEVELUPB, Nothing, Tone.Ember).At(0, -312, 512, 80),
                TextButton("Upgrade", ENUM_UI.UPGRADE, Nothing).At(-132, -400, 248, 80).With(Cover().Set(cover => cover.Active = true)),
                TextButton("Dismiss", ENUM_UI.FIRE, Nothing, Tone.Crimson).At(132, -400, 248, 80)),
        ];

        private static void LayHeroes(ScrollView view)
        {
            // A template only: Lay makes one row from it for each key, and the callback below
            // fills that row in.
            var template = Row(608, 128, _ => { }).With(
                new Card("Face").At(-240, 0, 112, 112),
                Text("Name", 32).Bold().Left().At(20, 24, 376, 44),
                new Bar("Stamina", Palette.Green).At(20, -24, 376, 20),
                Shield("Level").At(252, 0),
                NoMark(),
                SelectMark());
            view.Lay(template, Enumerable.Range(1, 9), kind => $"hero_{kind}", (row, kind) =>
            {
                // The values vary by row to show a range: the second argument runs from 5 down to
                // -3, the level from 45 to 5 and the stamina from 9 of 9 to 1 of 9.
                row.Get<Card>("Face").Show(Art.HeroPortrait($"{100000 + 100 * kind}"), 6 - kind);
                row.SetText("Name", getText(20100 + kind));
                row.SetText("Level/Text", 50 - 5 * kind);
                row.Get<Bar>("Stamina").SetValue(10 - kind, 9);
                row.Show("No", kind == 4);
            });
            // Comes after Lay because the row has to exist under its name before it can be marked.
            view.MarkSelected("hero_2");
        }

        private static void Nothing()
        {
        }
    }
}
