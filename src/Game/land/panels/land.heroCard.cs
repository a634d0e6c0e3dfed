namespace Runemarch.Game.land;

// A hero at full length with skills and traits, as the lord's appointment and the Tavern show one.
public sealed partial class land
{
    private const float chaImgSize = 1200, talentWidth = 432;

    private readonly Node heroSkillItem = Talents.SkillRow(talentWidth, checkObj.landGetSkill);
    private readonly Node heroTraitItem = Talents.TraitRow(talentWidth, checkObj.landGetTrait);

    private SkillPopup popSkill = null!;
    private TraitPopup popTrait = null!;

    /// <summary>Fills the right pane. Its parent is what <see cref="updateMainHero"/> is given.</summary>
    private static Node[] heroCardLayout(Action changePicture) =>
    [
        dataLayout("CardBack").With(
            Glow(Palette.Sky, 0.3f).At(-240, 0, 560, 800),
            Heading("Skills", 32).Saying(ENUM_UI.SKILL).At(272, 380, talentWidth, 48),
            Heading("Traits", 32).Saying(ENUM_UI.TRAIT).At(272, -44, talentWidth, 48)),
        Group("ImgPanel").At(dataX - 240, paneY, 800, 1200).Scaled(0.68f).Clipping().With(new Image("HeroImg")),
        IconButton("BtnImgChange", "clothes", changePicture, Tone.Night).At(dataX - 456, paneY - 356),
        SocketList("SkillView", dataX + 272, paneY + 172, new Vector2(talentWidth, 88), 1, 4, "magic"),
        SocketList("TraitView", dataX + 272, paneY - 236, new Vector2(talentWidth, 64), 1, 5, "sparkle"),
    ];

    /// <summary>Without a hero, the card is left empty.</summary>
    private void updateMainHero(stf.hero? hero, Node main)
    {
        main.Get<Image>("ImgPanel/HeroImg").ShowFigure(hero ?? new stf.hero(), chaImgSize);
        main.Show("BtnImgChange", hero is { img2: not noImg });
        main.Get<ScrollView>("SkillView").LaySkills(heroSkillItem, skData, hero?.idx ?? -1);
        main.Get<ScrollView>("TraitView").LayTraits(heroTraitItem, trData, hero?.idx ?? -1);
    }

    private void changeCardPicture(Node main)
    {
        if (findHero(selHero) is { } hero && hero.switchPicture())
        {
            updateMainHero(hero, main);
        }
    }

    private void takeTalentPick()
    {
        if (checkObj.take(ref checkSkillGet))
        {
            popSkill.Open(skData.FirstOrDefault(skill => skill.idx == skillIdx));
            setState(SCENE_STATE.POPUP_SKILL);
        }
        else if (checkObj.take(ref checkTraitGet))
        {
            popTrait.Open(trData.FirstOrDefault(trait => trait.idx == traitIdx));
            setState(SCENE_STATE.POPUP_TRAIT);
        }
    }

    private void clickSkillPopup() => closePopUp(popSkill);

    private void clickTraitPopup() => closePopUp(popTrait);

    /// <summary>
    /// Fills the card's <see cref="traitList"/> with those of a hero's traits that are of the given kinds.
    /// Like the other lists of the orders, a first line that is not full gets an empty one after it.
    /// </summary>
    private void showBuildingTrait(
        Node card, stf.hero hero, int[] kinds, Node template, int columns = 1, Action<Node, stf.trait>? fill = null) =>
        card.Get<ScrollView>("TraitView").Lay(
            template, trData.Where(trait => trait.uHeroIdx == hero.idx && kinds.Contains(trait.tIdx)), trait => $"trait_{trait.idx}",
            fill ?? Talents.Fill, columns, spareLine: true);
}
