/*
 * Fills the result screen once the battle is decided. showResultBase swaps the battle's panel for
 * the result panel and then fills the unit cards, the rewards and the notices from rUnit, rHero
 * and rReward, so takeBattle must have stored them before. The cards and rows are made from
 * templates whose child names, such as "Data/Soldier", are the link between this code and the
 * layout. The outcome is read from win, and whatever is not the player's victory is shown as a
 * defeat.
 */
namespace Runemarch.Game.battle;

public sealed partial class battle
{
    /// <summary>Traits named above this id are flaws.</summary>
    private const int lastVirtue = 26099;

    /// <summary>A rearing horse has to fit the card too.</summary>
    private const float footScale = 0.68f, riderScale = 0.5f;

    private void showResultBase()
    {
        (panelMain.Active, resultPanel.Active) = (false, true);
        resultPanel.SetText("Header", getText(win == BATTLESIDE.MY ? ENUM_UI.WIN : ENUM_UI.LOSE));
        showResultUnitList();
        showResultRewardList();
        showResultNoticeList();
        resultPanel.Show("Rewards/Watermark", rReward.Length == 0);
        // Advice is asked for here only after a win, because the && stops at the first test. The
        // praise therefore appears only where a victory leaves nothing to advise.
        resultPanel.Show("AllWell", win == BATTLESIDE.MY && !Advice.of(rUnit, rHero).Any());
    }

    /// <summary>The strip has room for a whole corps, so it never has to scroll.</summary>
    private void showResultUnitList()
    {
        var strip = resultPanel["UnitView/ScrollPanel"];
        foreach (var (column, unit) in rUnit.Index())
        {
            // The card is named after the unit, but its place comes from its position in the
            // reply.
            var card = rUnitItem.CopyTo(strip, $"unit_{unit.idx}").At(cardX(column), 0);
            // A unit whose hIdx matches no hero result gives null, and the card then shows its
            // "No" half.
            showResultHero(card["Hero"], rHero.FirstOrDefault(hero => hero.idx == unit.hIdx));
            showResultUnit(card["Unit"], unit);
        }
    }

    private static void showResultHero(Node half, resultHero? hero)
    {
        (half["Cha"].Active, half["Data"].Active, half["No"].Active) = (hero is not null, hero is not null, hero is null);
        if (hero is null)
        {
            return;
        }

        half.SetSprite("Cha/Img", Assets.Sprite($"02_image/012_hero_2/{hero.img}"));
        var data = half["Data"];
        // The old level appears only if it rose: from 3 to 4 reads "3 ▶ 4", while an unchanged 4
        // reads "4".
        data.SetText("Lv", $"{getText(ENUM_UI.LEVEL)} {(hero.nLv > hero.bLv ? $"{hero.bLv} ▶ " : "")}{hero.nLv}");
        data.SetText("Exp", $"{getText(ENUM_UI.EXP)} + {hero.getExp}");
        data.SetText("Stamina", $"{getText(ENUM_UI.STAMINA)} {hero.stamina}({Highlight.Red($"-{hero.stamMinus}")})");
        data.Show("Get", hero.getTrait != -1);
        // -1 means that no trait was gained, and it must not reach getText as an id.
        if (hero.getTrait != -1)
        {
            // The trait's id alone picks the sentence: 26099 still takes TRAITGET1, and 26100
            // takes TRAITGET2. The trait's own name is put into it.
            data.SetText("Trait", getText(hero.getTrait <= lastVirtue ? ENUM_UI.TRAITGET1 : ENUM_UI.TRAITGET2, getText(hero.getTrait)));
        }
    }

    private void showResultUnit(Node half, resultUnit unit)
    {
        var figure = half.Get<Skeleton>("Ani");
        // The result record has no unit type, so it is looked up by id in myUnit, which must still
        // hold the army that fought. A unit not found there is drawn at the scale for foot troops.
        var rides = myUnit.Any(fought => fought.idx == unit.idx && fought.type == UNITTYPE.CAVALRY);
        figure.Scaled(rides ? riderScale : footScale).Data = Formations.SkeletonOf(unit.cImg, 0);
        if (win == BATTLESIDE.MY)
        {
            figure.playOnce(Figures.Victory);
        }
        else
        {
            figure.Play(Figures.Die, loop: false);
        }

        half.SetText("Data/Soldier", unit.nSoldier);
        half.SetText("Data/Injury", unit.nInjury);
        half.SetText("Data/Moral", unit.nMoral);
        half.SetText("Data/Team", unit.nTeam);
        half.SetText("Data/Stamina", unit.nFatigue);
    }

    /// <summary>
    /// Rows are named by position, not by reward idx, so two rewards with the same idx keep
    /// separate names.
    /// </summary>
    private void showResultRewardList() =>
        resultPanel.Get<ScrollView>("RewardView").Lay(rRewardItem, rReward.Index(), it => $"reward_{it.Index}", (row, it) =>
        {
            // A kind of reward that the client does not know keeps the template's look.
            if (describe(it.Item) is not { } looks)
            {
                return;
            }

            row.Show("Pot", looks.picture is not null);
            row.SetSprite("Pot/Img", looks.picture);
            row.SetText("Text", looks.text);
            // Wildland has no picture, so its pot is hidden and the caption moves from beside it
            // to the middle of the row.
            if (it.Item.type == REWARD_TYPE.WILDLAND)
            {
                row.Get<Caption>("Text").At(0, 0).Styled(style => style with { Align = TextAlign.Centre });
            }
        });

    /// <summary>
    /// For WEALTH, idx is an offset from GOLD in PRICE_TYPE: 0 gives GOLD itself and 1 the value
    /// after it. A null result means an unknown kind, while a null picture means a known kind that
    /// has text alone.
    /// </summary>
    private static (Sprite? picture, string text)? describe(resultReward reward) => reward.type switch
    {
        REWARD_TYPE.RUNE => (Art.WealthIcon(PRICE_TYPE.RUNE), $"{reward.amount}"),
        REWARD_TYPE.WEALTH => (Art.WealthIcon(PRICE_TYPE.GOLD + reward.idx), $"{reward.amount}"),
        REWARD_TYPE.HERO or REWARD_TYPE.SKIN => (Art.HeroPortrait(reward.img), getText(reward.name)),
        REWARD_TYPE.EQUIP => (Art.Equip(reward.img), withRein(getText(reward.name), reward.amount)),
        REWARD_TYPE.ITEM => (Art.Item(reward.img), $"{getText(reward.name)} X {reward.amount}"),
        REWARD_TYPE.WILDLAND => (null, $"{getText(ENUM_UI.WILDLAND)} X {reward.amount}"),
        _ => null,
    };

    /// <summary>
    /// Unlike the check for "AllWell", this passes on whether the battle was lost, so Advice can
    /// take the defeat into account.
    /// </summary>
    private void showResultNoticeList() => resultPanel.Get<ScrollView>("NoticeView").Lay(
        rNoticeItem, Advice.of(rUnit, rHero, lost: win != BATTLESIDE.MY), it => $"notice_{(int)it.advice}",
        (row, it) => row.SetText("Text", getText(Advice.textOf(it.advice), it.count)));
}
