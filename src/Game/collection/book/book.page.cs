namespace Runemarch.Game.book;

public sealed partial class book
{
    /// <summary>The attribute that fills its bar.</summary>
    private const int greatAttribute = 100;

    private void showBookDetail()
    {
        if (selected is not { sheet: var sheet } hero)
        {
            return;
        }

        var (info, skin) = (panelDetail["Main/PanelInfo"], skinOf(hero, hero.nowNum));
        updateMainHero();
        info.SetText("Back1/Name", getText(sheet.name));
        info.SetSprite("Back1/Emblem", Art.JobIcon(sheet.job));
        info.Get<Stars>("Back1/Stars").Show(sheet.grade);
        info.SetText("Back1/Class", sheet.className);
        info.SetText("Back1/Grade", getText(sheet.gName));
        info.SetText("Back1/Sex", getText(ENUM_UI.MALE + sheet.sex));
        info.SetText("Back1/Artist", skin is null ? "" : getText(skin.artist));
        showAttributes(info["Back2"], sheet);
        info.SetText("Ex", getText(sheet.introduce));

        panelDetail.SetText("Skin/Text", skin is null ? "" : getText(skin.name));
        panelDetail.Show("Skin/BtnBefore", skinOf(hero, hero.nowNum - 1) is not null);
        panelDetail.Show("Skin/BtnNext", skinOf(hero, hero.nowNum + 1) is not null);
    }

    private static void showAttributes(Node lines, stf.hero sheet)
    {
        lines.ShowAttributes(sheet);
        foreach (var (bar, value) in lines["Bars"].Children.Cast<Bar>().Zip([sheet.str, sheet.dex, sheet.wis, sheet.cha, sheet.luk]))
        {
            bar.SetValue(value, greatAttribute);
        }
    }

    private void showBookDetail2() => updateMainHero();

    private void clickBtnSkinBefore() => stepSkin(-1);

    private void clickBtnSkinNext() => stepSkin(1);

    private void stepSkin(int step)
    {
        if (selected is { } hero && skinOf(hero, hero.nowNum + step) is { } skin)
        {
            hero.nowNum = skin.num;
        }

        turnTo(SCENE_STATE.DETAIL, showBookDetail);
    }
}
