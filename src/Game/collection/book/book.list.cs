namespace Runemarch.Game.book;

public sealed partial class book
{
    private const int columns = 4;

    private int selHero = -1;
    private float hPos = 1;

    private heroStr? selected => heroData.FirstOrDefault(hero => hero.idx == selHero);

    private void showBookMain()
    {
        heroView.Lay(heroItem, heroData, hero => $"hero_{hero.idx}", showHero, columns, hPos, spareLine: true);
        showSelection();
        offerPage(selected is not null);
    }

    private void showHero(Node card, heroStr hero)
    {
        var portrait = Art.HeroPortrait(hero.pictureIn(skinOf(hero, 0)).code);
        card.Get<Card>("Potrait").Show(portrait, hero.sheet.grade);
        card.Show("Potrait/Img", portrait is not null);
        card.Show("Potrait/Img/No", !isCollected(hero));
        card.SetText("Name/Text", getText(hero.sheet.name));
        card.SetSprite("Class", Art.JobIcon(hero.sheet.job));
        card.SetText("Info/Grade", getText(hero.sheet.gName));
    }

    /// <summary>The second pick of a card opens its page.</summary>
    private void pickHero()
    {
        if (heroIdx == selHero)
        {
            clickBtnDetail();
            return;
        }

        effectPlayer.playButton();
        selHero = heroIdx;
        showSelection();
    }

    private void showSelection()
    {
        heroView.MarkSelected($"hero_{selHero}");
        panelMain.Show("SelHero", selected is not null);
        panelMain.Show("TextNo", selected is null);
        updateMainHero();
    }

    private void offerPage(bool offered) => panelMain["BackLight"].Active = panelMain["Go"].Active = offered;

    private void clickBtnDetail()
    {
        if (selected is { } hero && isCollected(hero))
        {
            hPos = heroView.Value;
            turnTo(SCENE_STATE.DETAIL, showBookDetail);
        }
        else
        {
            selHero = -1;
            showSelection();
        }
    }
}
