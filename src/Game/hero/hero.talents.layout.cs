/*
 * Builds the popups for a picked skill and a picked trait, and the one that asks how the deletion
 * of a trait is paid. The node names are the paths by which the showing methods fill them, such as
 * "BtnUp/Time" in showSkillPopup or "ButtonItem" in showPopTraitDelete, so a name must be changed
 * in both places.
 */
namespace Runemarch.Game.hero;

public sealed partial class hero
{
    /// <summary>
    /// BtnNow covers the place of BtnUp and BtnDel: 548 wide around -142, it reaches from -416 to
    /// 132, just as the two buttons of 264 around -284 and 0 do together. They would overlap if
    /// showSkillPopup did not show one or the other.
    /// </summary>
    private SkillPopup skillLayout() => new("PanelPopSkill",
    [
        pricedButton("BtnUp", ENUM_UI.SKPOPBTN1, clickSkillPopLvUp, Tone.Ember, "Time", Art.Icon("hourglass"))
            .At(-284, TalentPopup.ButtonY),
        pricedButton("BtnDel", ENUM_UI.SKPOPBTN3, clickSkillPopChange, Tone.Royal, "Amount", Art.WealthIcon(PRICE_TYPE.RUNE))
            .At(0, TalentPopup.ButtonY),
        pricedButton("BtnNow", ENUM_UI.SKPOPBTN2, clickSkillPopComplete, Tone.Ember, "Amount", Art.WealthIcon(PRICE_TYPE.RUNE))
            .At(-142, TalentPopup.ButtonY, 548, 96),
        TextButton("BtnOk", ENUM_UI.CONFIRM, clickSkillPopup, Tone.Night).At(284, TalentPopup.ButtonY, 264, 96),
    ]);

    private TraitPopup traitLayout() => new("PanelPopTrait",
    [
        TextButton("BtnDel", ENUM_UI.DELETE, clickTraitPopDelete, Tone.Crimson).At(-160, TalentPopup.ButtonY, 280, 80),
        TextButton("BtnOk", ENUM_UI.CONFIRM, clickTraitPopup).At(160, TalentPopup.ButtonY, 280, 80),
    ]);

    /// <summary>
    /// The item side stands at x -168 and the price side at 168, so each button lies under the
    /// payment it belongs to.
    /// </summary>
    private Popup traitDeleteLayout() => new Popup("PanelPopTraitDelete", 1000, 744).With(Group("bg").With(
        Text("Text1", 32).Saying(ENUM_UI.POPTEXT7).At(0, 256, 840, 56),
        Payments.Option("Use1", hasChance: false).At(-168, 48),
        Payments.Option("Use2", hasChance: false).At(168, 48),
        Payments.PayButton("ButtonItem", ENUM_UI.DELETE, clickPopTraitDeleteItem, Tone.Crimson).At(-168, -164),
        Payments.PayButton("ButtonPrice", ENUM_UI.DELETE, clickPopTraitDeletePrice, Tone.Crimson).At(168, -164),
        TextButton("ButtonNo", ENUM_UI.CANCEL, clickPopTraitDeleteNo).At(0, -280, 280, 80)));

    /// <summary>A button with what it takes, time or runes, on a dark strip under its text.</summary>
    private static Button pricedButton(string name, TextId label, Action click, Tone tone, string price, Sprite? icon) =>
        TextButton(name, label, click, tone).Sized(264, 96).Set(button => button["Text"].At(0, 18, 232, 44)).With(
            Shade("Strip", 0.75f).At(0, -21, 208, 34),
            Picture("Img", icon).At(-82, -21, 34, 34),
            Text(price, 24).Bold().At(12, -21, 152, 34));
}
