/*
 * Runs the skills of the hero sheet: it counts the training times down, opens the popup for the
 * picked skill and sends the orders given there. The picked skill is looked up in skData by
 * skillIdx at each use, so it can become null between two clicks when the list or the index
 * changes. Raising a level goes straight to the server, while changing and finishing first go
 * through showPopUseRune with their price.
 */
namespace Runemarch.Game.hero;

/// <summary>
/// Sent to the server as a number, LVUP as 0, COMPLETE as 1 and CHANGE as 2, so the order of the
/// members must stay.
/// </summary>
public enum SKILL_ORDER { NONE = -1, LVUP, COMPLETE, CHANGE }

public sealed partial class hero
{
    private const float lostTime = -10;

    private SKILL_ORDER skillOrder = SKILL_ORDER.NONE;

    private stf.skill? pickedSkill => skData.FirstOrDefault(skill => skill.idx == skillIdx);

    /// <summary>
    /// Null both when no skill is found and when the found one has reached maxLv, so callers need
    /// only one test.
    /// </summary>
    private stf.skill? trainableSkill => pickedSkill is { } skill && skill.nowLv < skill.maxLv ? skill : null;

    /// <summary>
    /// Training is tested first, so a skill in training shows its time whatever its level. Apart
    /// from the colours, an idle skill at 3 of 10 reads "Lv 3/10", and one at 10 of 10 shows the
    /// MAX text in brackets.
    /// </summary>
    private static string levelText(stf.skill skill) =>
        skill.isTraining ? $"Lv {skill.nowLv} ▶ {Tally.plus(skill.nowLv, 1)}\n{Highlight.Cyan(Countdown.text(skill.stateTime))}"
        : skill.nowLv < skill.maxLv ? $"Lv {skill.nowLv}{Highlight.Gold($"/{skill.maxLv}")}"
        : $"Lv {skill.nowLv} {Highlight.Gold($"({getText(ENUM_UI.MAX)})")}";

    private static void showHeroSkill(Node row, stf.skill skill)
    {
        Talents.Fill(row, skill);
        row.SetText("Name", getText(skill.name));
        row.SetText("Lv", levelText(skill));
    }

    private int priceToFinish(stf.skill skill) => Countdown.runePrice(skill.stateTime, mainData.runeTimeVal);

    /// <summary>A time that came far past its end is left as it is, but still asks for the sheet.</summary>
    private void heroUpdateTimer()
    {
        // One flag for the whole loop, so several skills that end in the same frame cost one
        // request.
        var overdue = false;
        foreach (var skill in skData.Where(skill => skill.isTraining))
        {
            if (skill.stateTime > lostTime)
            {
                skill.stateTime -= Time.Delta;
                // The time goes on even when the panel has no row of that name; then only the text
                // is skipped.
                panelDetail.Find($"Main/SkillView/ScrollPanel/skill_{skill.idx}")?.SetText("Lv", levelText(skill));
            }

            if (skill.stateTime <= Countdown.overdue)
            {
                (skill.stateTime, overdue) = (Countdown.parked, true);
            }
        }

        if (overdue)
        {
            netHeroDetail();
        }
    }

    private void showSkillPopup()
    {
        clickInto(SCENE_STATE.POPUP_SKILL);
        clearOrders();
        panelPopSkill.Open(pickedSkill);
        if (pickedSkill is not { } skill)
        {
            return;
        }

        var body = panelPopSkill["Body"];
        // State 1 shows BtnNow alone, and other states show BtnDel and BtnUp in its place.
        body.Show("BtnNow", skill.state == 1);
        body.Show("BtnDel", skill.state != 1);
        body.Show("BtnUp", skill.state != 1);
        body.SetText("BtnNow/Amount", Highlight.Cyan(priceToFinish(skill)));
        body.SetText("BtnDel/Amount", Highlight.Cyan(skill.uRune));
        body.SetText("BtnUp/Time", trainableSkill is null ? Highlight.Cyan(getText(ENUM_UI.MAXLEVEL)) : getTimeString(skill.uTime));
        body.Get<Button>("BtnUp").Enabled = trainableSkill is not null;
    }

    private void clickSkillPopup()
    {
        skillIdx = -1;
        backToSheet(panelPopSkill);
    }

    private void clickSkillPopLvUp()
    {
        if (trainableSkill is not null)
        {
            netHeroSkillOrder(SKILL_ORDER.LVUP);
        }
    }

    private void clickSkillPopChange() =>
        showPopUseRune(SCENE_STATE.POPUP_SKILL_CHANGE, ENUM_UI.SKPOPBTN3, ENUM_UI.POPTEXT5, pickedSkill?.uRune);

    /// <summary>
    /// The price is null, not 0, when no skill is found or it is at its top level.
    /// </summary>
    private void clickSkillPopComplete() => showPopUseRune(
        SCENE_STATE.POPUP_SKILL_COMPLETE, ENUM_UI.SKPOPBTN2, ENUM_UI.POPTEXT6, trainableSkill is { } skill ? priceToFinish(skill) : null);

    private void netHeroSkillOrder(SKILL_ORDER order)
    {
        skillOrder = order;
        sendOrder("0612_hero_detail_skill", heroForm.with("skIdx", skillIdx).with("order", (int)order), requestHeroSkillOrder);
    }

    private void requestHeroSkillOrder(Reply reply)
    {
        if (!announced(reply))
        {
            finishOrder();
        }
    }
}
