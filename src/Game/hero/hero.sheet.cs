namespace Runemarch.Game.hero;

public sealed partial class hero
{
    private int beforeSkinNum = -1, nextSkinNum = -1;

    private static string outOf(int now, int most) => $"{now} {Highlight.Gold($"/ {most}")}";

    private void showHeroDetail(stf.hero shown)
    {
        (panelMain.Active, panelDetail.Active) = (false, true);
        panelDetail.Get<TopBar>("Top").Show(mainData.wealth);
        panelDetail.Show("Btn/BtnLvUp/No", !canLvUp(shown));
        panelDetail.Show("Btn/BtnUpgrade/No", !canUpgrade(shown));
        panelDetail.Show("Btn/BtnReinforce/No", !canReinforce(shown));
        panelDetail.Show("Btn/BtnMain/No", shown.main == 1);
        panelDetail.Show("Btn/BtnFire/No", !canFire(shown));
        // The button takes a verb of its own, for PROTECT names the state on the world map's timer.
        panelDetail.SetText("Btn/BtnProtect/Text", getText(shown.protect == 1 ? ENUM_UI.RELEASEP : ENUM_UI.PROTECTHERO));
        panelDetail.SetText("Protect/Text", getText(shown.protect == 1 ? ENUM_UI.NOWPROTECT1 : ENUM_UI.NOWPROTECT2));
        panelDetail.Show("Protect/Img", shown.protect == 1);
        panelDetail.Show("MainCha", shown.main == 1);
        showHeroDetailMain(shown);
    }

    private void showHeroDetailMain(stf.hero shown)
    {
        var main = panelDetail["Main"];
        main.Get<Image>("ImgPanel/HeroImg").ShowFigure(shown, chaImgSize);
        showHeroInfo(main["PanelInfo"], shown);
        showHeroEquip(shown);
        updateDetailEquip();
        main.Get<ScrollView>("SkillView").LaySkills(heroSkillItem, skData, shown.idx, fill: showHeroSkill);
        main.Get<ScrollView>("TraitView").LayTraits(heroTraitItem, trData, shown.idx);
        showSkin(shown);
    }

    private static void showHeroInfo(Node info, stf.hero shown)
    {
        info.SetSprite("ImgClass", Art.JobIcon(shown.job));
        info.SetText("Name", shown.NameOf(HeroName.SheetRein));
        info.Get<Stars>("Stars").Show(shown.grade);
        info.SetText("Class", shown.className);
        info.SetText("Grade", getText(shown.gName));
        info.SetText("Lv", outOf(shown.lv, shown.maxLv));
        info.Get<Bar>("BarLv").SetValue(shown.lv, shown.maxLv);
        info.SetText("Exp", outOf(shown.exp, shown.maxExp));
        info.Get<Bar>("BarExp").SetValue(shown.exp, shown.maxExp);
        info.SetText("Sex", getText(ENUM_UI.MALE + shown.sex));
        info.SetText("Stamina", outOf(shown.stamina, shown.maxStamina));
        info.ShowAttributes(shown);
        info.ShowCombat(shown);
    }

    private void clickBtnImgChangeDetail() => changeImage(() => showHeroDetailMain(selected!));

    private void showSkin(stf.hero shown)
    {
        var worn = Array.FindIndex(skinData, skin => skin.num == shown.skinNum);
        (beforeSkinNum, nextSkinNum) = worn < 0 ? (-1, -1) : (numberAt(worn - 1), numberAt(worn + 1));
        panelDetail.Show("Skin/BtnBefore", beforeSkinNum != -1);
        panelDetail.Show("Skin/BtnNext", nextSkinNum != -1);
        if (worn >= 0)
        {
            panelDetail.SetText("Skin/Text", getText(skinData[worn].name));
        }

        int numberAt(int place) => skinData.ElementAtOrDefault(place)?.num ?? -1;
    }

    private void clickBtnSkinBefore() => netHeroSkinChange(beforeSkinNum);

    private void clickBtnSkinNext() => netHeroSkinChange(nextSkinNum);

    private void netHeroSkinChange(int nSkin)
    {
        if (nSkin == -1)
        {
            return;
        }

        effectPlayer.playButton();
        var form = heroForm.with("sNum", nSkin);
        send("0614_hero_detail_change_skin", form, reply => requestHeroSkinChange(reply, nSkin), then: SCENE_STATE.DETAIL);
    }

    private void requestHeroSkinChange(Reply reply, int nSkin)
    {
        if (announced(reply))
        {
            return;
        }

        if (selected is { } shown && skinData.FirstOrDefault(each => each.hIdx == selHero && each.num == nSkin) is { } skin)
        {
            (shown.skinNum, shown.img1, shown.img2) = (skin.num, skin.img1, skin.img2);
            (shown.px1, shown.py1, shown.px2, shown.py2) = (skin.px1, skin.py1, skin.px2, skin.py2);
            showHeroDetailMain(shown);
        }
        else
        {
            netHeroDetail();
        }
    }
}
