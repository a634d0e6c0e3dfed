namespace Runemarch.Game.hero;

public sealed partial class hero
{
    private const int pageHero = 8;

    private mainStr mainData;
    private stf.hero[] heroData = [];
    private int nowPage, selHero = -1;

    private int maxPage => (heroData.Length - 1) / pageHero;

    private stf.hero? selected => heroData.FirstOrDefault(each => each.idx == selHero);

    private static stf.hero readHero(ReplyRow row) => stf.hero.readWithCombat(row) with
    {
        skinNum = row["skinNum"],
        maxStamina = row["maxSt"],
        protect = row["protect"],
        main = row["main"],
        sex = row["sex"],
        equip = row.numbers("e", 1, slots),
        selImg = 1,
    };

    private void netHero() => send("0600_hero", Form.signed().with("lIdx", nowLandIdx), requestHero);

    private void requestHero(Reply reply)
    {
        if (refusedFatally(reply))
        {
            return;
        }

        var main = reply.first("main");
        (mainData, aName, heroData) = (mainStr.read(main), main.text("aName"), reply.all("hero", readHero));
        sortHeroes();
        setState(SCENE_STATE.MAIN);
        nowPage = Math.Min(nowPage, maxPage);
        selHero = heroData.ElementAtOrDefault(nowPage * pageHero)?.idx ?? -1;
        showHeroMain();
    }

    private void sortHeroes() => heroData = heroData.sortDescHeroLv().sortDescHeroRank();

    private void showHeroMain()
    {
        panelMain.Active = true;
        panelMain.Get<TopBar>("Top").Title = getText(ENUM_UI.HEROLIST, nowLandName == -1 ? getText(ENUM_UI.ALL) : getText(nowLandName));
        panelMain.Show("BackLight", selHero != -1);
        updateHeroMain();
    }

    private void updateHeroMain()
    {
        panelMain.Get<TopBar>("Top").Show(mainData.wealth);
        var page = heroData.Skip(nowPage * pageHero).Take(pageHero).Where(each => each.idx != -1);
        panelMain.Get<ScrollView>("HeroView").Lay(heroItem, page, each => $"hero_{each.idx}", showHero, cardColumns, spareLine: true);
        panelMain.SetText("Bottom/Page", getText(ENUM_UI.PAGETEXT, nowPage + 1, maxPage + 1));
        panelMain.SetText("Bottom/Cnt", nowLandName == -1 ? getText(ENUM_UI.HEROCOUNTTEXT, heroData.Length, mainData.maxHeroCnt) : "");
        panelMain.Show("Bottom/BtnBefore/No", nowPage == 0);
        panelMain.Show("Bottom/BtnNext/No", nowPage == maxPage);
        updateMainHero();
    }

    private void showHero(Node card, stf.hero shown)
    {
        card.Get<Card>("Potrait").Show(Art.HeroPortrait(shown.img1), shown.grade);
        card.SetSprite("Frame", Art.CardFrame(shown.grade));
        card.SetSprite("Class", Art.JobIcon(shown.job));
        card.SetText("Name/Text", shown.shownName);
        card.Show("Rein", shown.rein > 0);
        card.SetText("Rein/Text", $" +{shown.rein}");
        card.SetText("Info/Lv", getText(ENUM_UI.LVTEXT, shown.lv, shown.maxLv));
        card.SetText("Info/Grade", getText(shown.gName));
        card.Get<Stars>("Stars").Show(shown.grade);
        card.Show("Select", shown.idx == selHero);
    }

    private void updateMainHero()
    {
        var figure = panelMain.Get<Image>("SelHero/ImgPanel/HeroImg").Hidden();
        panelMain.Show("Go", selHero != -1);
        panelMain.Show("SelHero/BtnImg", selHero != -1);
        if (selected is { } shown)
        {
            figure.ShowFigure(shown, chaImgSize);
            panelMain.Show("BackLight");
        }
    }

    private void pickHero(int idx)
    {
        panelMain.Get<ScrollView>("HeroView").MarkSelected(idx == selHero ? null : $"hero_{idx}");
        if (idx == selHero)
        {
            clickBtnDetail();
            return;
        }

        effectPlayer.playButton();
        selHero = idx;
        updateMainHero();
    }

    private void clickBtnBeforePage() => turnPage(nowPage - 1);

    private void clickBtnNextPage() => turnPage(nowPage + 1);

    private void turnPage(int page)
    {
        if (page >= 0 && page <= maxPage)
        {
            effectPlayer.playButton();
            (nowPage, selHero) = (page, -1);
            updateHeroMain();
        }
    }

    private void clickBtnImgChange() => changeImage(updateMainHero);

    private void changeImage(Action redraw)
    {
        if (selected is { } shown && shown.switchPicture())
        {
            redraw();
        }
    }

    /// <param name="runeTimeVal">The seconds of a countdown that one rune buys.</param>
    /// <param name="goldGetExp">The gold that a level-up costs for each missing point of experience.</param>
    private readonly record struct mainStr(Wealth wealth, int runeTimeVal, int maxHeroCnt, int maxGrade, int maxReinforce, int goldGetExp)
    {
        public static mainStr read(ReplyRow row) =>
            new(Wealth.read(row), row["rtVal"], row["mHero"], row["mGrade"], row["mRein"], row["gExpGet"]);
    }
}
