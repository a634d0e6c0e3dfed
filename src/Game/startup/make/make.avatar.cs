/*
 * Holds the rolled avatar and redraws its sheet from the server's replies. takeDraft stores a
 * whole roll and shows it, while the three change buttons go through reroll, whose reply replaces
 * just the part asked for. Choosing an appearance runs from a question popup to the list; a tapped
 * row then sends its hIdx, and the reply brings a new hero with its skills and traits. mySkill and
 * myTrait are shared with the offer of heroes, so a new roll overwrites what the other screen
 * showed.
 */
namespace Runemarch.Game.make;

// The avatar screen: rolling again, and choosing another appearance.
public sealed partial class make
{
    private avatar[] aList = [];
    private stf.hero aHero = new();

    /// <summary>
    /// The values go to the server as "order" (0, 1 and 2), so these names must keep their order.
    /// </summary>
    private enum CHANGE_ORDER { TITLE_AND_STATS, SKILLS, TRAITS }

    private Node avatarMain => panelAvatar["PanelMain"];

    /// <summary>
    /// OrderBy is a stable sort, so looks that share an hIdx end up in the reverse of the reply's
    /// order.
    /// </summary>
    private void takeDraft(Reply reply)
    {
        (aList, aHero, mySkill, myTrait) = (
            [.. reply.all("list", avatar.read).Reverse().OrderBy(look => look.hIdx)],
            readHero(reply.first("hero")) with { selImg = 1 },
            readSkills(reply),
            readTraits(reply));
        readBase(reply);
        showAvatar();
    }

    private void showAvatar()
    {
        showOnly(panelAvatar);
        avatarMain.Get<Image>("ImgPanel/AvatarImg").ShowFigure(aHero, chaImgSize);
        (inputName.Text, inputName.Placeholder) = (aName, getText(ENUM_UI.INPUTNAME));
        showAvatarStat();
        showAvatarSkill();
        showAvatarTrait();
    }

    private void showAvatarStat()
    {
        var info = avatarMain["PanelInfo1"];
        // A tIdx of -1 means that the hero has no title, and then tName is not looked up.
        info.SetText("Title", aHero.tIdx == -1 ? "-" : getText(aHero.tName));
        showRank(info, aHero);
        avatarMain["PanelInfo2"].ShowAttributes(aHero);
    }

    private static void showRank(Node info, stf.hero hero)
    {
        info.SetText("Class", hero.className);
        info.SetSprite("IconClass", Art.JobIcon(hero.job));
        info.SetText("Grade", getText(hero.gName));
    }

    private void showAvatarSkill() => avatarMain.Get<ScrollView>("SkillView").LaySkills(skillItem, mySkill, aHero.idx, fill: fillCard);

    private void showAvatarTrait() => avatarMain.Get<ScrollView>("TraitView").LayTraits(traitItem, myTrait, aHero.idx, fill: fillCard);

    /// <summary>
    /// Two buttons share this handler. On the avatar sheet the state is MAIN and the player is
    /// asked first; the hero screen's picture button arrives in HERO and switches the selected
    /// hero's picture at once.
    /// </summary>
    private void clickBtnAvatarChange()
    {
        if (nowState == SCENE_STATE.MAIN)
        {
            effectPlayer.playButton();
            showQuestion(SCENE_STATE.POPUP_CHOOSE, ENUM_POPUP2.AVATARALERT1);
        }
        else
        {
            switchHeroPicture();
        }
    }

    /// <summary>
    /// The state must become CHOOSE, because update takes avatar picks in that state alone. Rows
    /// are named after hIdx, so a look with hIdx 12 becomes "avatar_12", and getAvatarItem hands
    /// relay the same "avatar_" prefix to match.
    /// </summary>
    private void showAvatarList()
    {
        setState(SCENE_STATE.CHOOSE);
        showOnly(panelAvatarList);
        panelAvatarList.Get<ScrollView>("View").Lay(avatarItem, aList, look => $"avatar_{look.hIdx}", (row, look) =>
        {
            row.SetSprite("Window/ImgHero", Art.HeroFigure(look.image));
            row.SetSprite("Class", Art.JobIcon(look.job));
            row.SetText("Script/Text", getText(look.name));
        }, avatarColumns, spareLine: true);
    }

    private void clickBtnAvatarListExit()
    {
        clickInto(SCENE_STATE.MAIN);
        showOnly(panelAvatar);
    }

    private void netAvatarUpdate(int hIdx) => send("0151_make_change_avatar", Form.signed().with("hIdx", hIdx), requestAvatarUpdate);

    /// <summary>
    /// On success showAvatar also swaps the list for the sheet. A fatal refusal leaves the hero,
    /// skills and traits as they were.
    /// </summary>
    private void requestAvatarUpdate(Reply reply)
    {
        if (!refusedFatally(reply))
        {
            (aHero, mySkill, myTrait) = (readHero(reply.first("hero")), readSkills(reply), readTraits(reply));
            readBase(reply);
            showAvatar();
        }
    }

    private void clickBtnChange1() => reroll(CHANGE_ORDER.TITLE_AND_STATS);

    private void clickBtnChange2() => reroll(CHANGE_ORDER.SKILLS);

    private void clickBtnChange3() => reroll(CHANGE_ORDER.TRAITS);

    /// <summary>
    /// Works in MAIN only, so a press that comes while a popup or a request holds another state
    /// sends nothing.
    /// </summary>
    private void reroll(CHANGE_ORDER changeOrder)
    {
        if (nowState == SCENE_STATE.MAIN)
        {
            effectPlayer.playButton();
            netAvatarOrder(changeOrder);
        }
    }

    /// <summary>
    /// The lambda carries changeOrder along to the reply, because the handler goes by it, not by
    /// the reply, to know which part to read.
    /// </summary>
    private void netAvatarOrder(CHANGE_ORDER changeOrder) =>
        send("0152_make_change_order", Form.signed().with("order", (int)changeOrder), reply => requestAvatarOrder(reply, changeOrder));

    private void requestAvatarOrder(Reply reply, CHANGE_ORDER changeOrder)
    {
        if (refusedFatally(reply))
        {
            return;
        }

        readBase(reply);
        switch (changeOrder)
        {
            case CHANGE_ORDER.TITLE_AND_STATS:
                // The hero is replaced whole, but showAvatarStat draws just the title, rank and
                // attributes again, not the figure.
                aHero = readHero(reply.first("hero"));
                showAvatarStat();
                break;
            case CHANGE_ORDER.SKILLS:
                mySkill = readSkills(reply);
                showAvatarSkill();
                break;
            case CHANGE_ORDER.TRAITS:
                myTrait = readTraits(reply);
                showAvatarTrait();
                break;
        }
    }
}
