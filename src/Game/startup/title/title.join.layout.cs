/*
 * Builds the join popup, with one agreement row for the terms and one for privacy, and finds their
 * ticks by path. layout calls joinLayout, which stores the popup in panelJoin; the two checkers
 * cannot be read before that.
 */
namespace Runemarch.Game.title;

public sealed partial class title
{
    private readonly InputField inputName = Field("InputName");
    private Node panelJoin = null!;

    /// <summary>
    /// The path is made of names given below: "Terms" in joinLayout and "Box" in agreement.
    /// Renaming either breaks the lookup.
    /// </summary>
    private Node jTermChecker => panelJoin["Terms/Box/Check"];

    private Node jPrivacyChecker => panelJoin["Privacy/Box/Check"];

    private Node joinLayout() => panelJoin = new Popup("PanelJoin", 1120, 800, ENUM_UI.JOIN).With(
        Heading("Text1", 38).Saying(ENUM_UI.NICKNAME1).At(0, 272, 960, 56),
        Note("Text2", 26).Saying(ENUM_UI.NICKNAME2).At(0, 216, 960, 40),
        FieldBox("Name", inputName).At(-108, 128, 744, 80),
        TextButton("BtnApproval", ENUM_UI.CONFIRM, clickJoinBtnApproval).At(380, 128, 200, 80).WithIcon("search"),
        Rule().At(0, 48, 960, 8),
        agreement("Terms", ENUM_UI.AGREETERMS, clickJoinBtnTerms, ENUM_UI.TERMS, clickJoinBtnViewTerms).At(0, -32),
        agreement("Privacy", ENUM_UI.AGREEPRIVACY, clickJoinBtnPrivacy, ENUM_UI.PRIVACY, clickJoinBtnViewPrivacy).At(0, -136),
        TextButton("BtnJoin", ENUM_UI.JOIN, clickJoinBtnJoin, Tone.Ember).At(-176, -288, 320, 88),
        TextButton("BtnCancel", ENUM_UI.CANCEL, clickJoinBtnExit).At(176, -288, 320, 88));

    /// <summary>
    /// The words take the same click as the box, so either one toggles the agreement.
    /// </summary>
    private static Node agreement(string name, ENUM_UI words, Action tick, ENUM_UI page, Action read) => Well(name).Sized(960, 92).With(
        CheckBox("Box", tick).At(-428, 0),
        Text("Text").Left().Saying(words).At(-144, 0, 472, 72).Clicked(tick),
        TextButton("BtnView", page, read, Tone.Night).At(288, 0, 368, 68));
}
