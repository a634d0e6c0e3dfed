/*
 * Builds the tree of the unit detail: the leader on the left, the unit's values above its three
 * reinforcement tracks in the middle, the drill ground with the formation controls on the right,
 * and the orders along the bottom. It holds structure and click handlers; the values are written
 * later by the detail's show methods, which look nodes up by name or path. Renaming or regrouping
 * a node therefore breaks those lookups.
 */
using static Runemarch.Game.kit.HeroStats;

namespace Runemarch.Game.army;

public sealed partial class army
{
    /// <summary>
    /// Siblings are drawn in order, so UnitView has to follow Ground for the figures to stand on
    /// it, and the state's plate and text come last to stay above them. Formation and Btn are
    /// beside Main, not in it, and are looked up from the panel itself. BtnLeader and BtnEntry have
    /// no caption here because showBtnDetail picks it from the unit. The soldier lines fill two
    /// columns of four, starting at x -140 and 140.
    /// </summary>
    private Node detailLayout() => View("PanelDetail").With(
        new TopBar(clickBtnDetailBack),
        Group("Main").With([
            .. heroSheet("HeroInfo", "HeroNo", -644),
            Panel("UnitInfo").At(-24, 156, 608, 560).With([
                Heading("Name", 38).Left().At(-88, 230, 368, 56),
                Text("Injury", 26).Right().At(188, 228, 176, 40),
                new Card("ImgUnit").At(-210, 134, 132, 132),
                .. StatLine("Class", ENUM_UI.UNITCLASS, "swords", 70, 178, 412, lineHeight, 0.6f),
                .. StatLine("Grade", ENUM_UI.GRADE, "star", 70, 134, 412, lineHeight, 0.6f),
                .. StatLine("Entry", ENUM_UI.UNITNOWENTRY, "flag", 70, 90, 412, lineHeight, 0.6f),
                .. gauge("Soldier", ENUM_UI.SOLDIER, "helmet", Palette.Sky, 44),
                .. gauge("Moral", ENUM_UI.MORAL, "morale", Palette.Amber, 4),
                .. gauge("Fatigue", ENUM_UI.FATIGUE, "stamina", Palette.Green, -36),
                .. gauge("Team", ENUM_UI.TEAMWORK, "teamwork", Palette.Violet, -76),
                .. soldierLines(-140, -116, 272, 40, columns: 2)]),
            Panel("ReinView").At(-24, -282, 608, 292).With(
                trackRow(0, "sword").At(0, 84),
                trackRow(1, "shield"),
                trackRow(2, "heart").At(0, -84)),
            Panel("Frame").At(620, columnY, 648, columnHeight),
            Picture("Ground", Assets.Sprite("02_image/053_ui_back/drill_ground")).At(620, 120, 608, 592),
            Group("UnitView").At(620, 16),
            Plate("StatePlate").At(432, 372, 216, 72),
            Text("State", 24).Bold().At(432, 372, 196, 68)]),
        Group("Formation").At(620, -296).With(
            IconButton("BtnBefore", "left", clickBtnFomationBefore).At(-256, 72).With(Cover()),
            Picture("Img").At(-176, 72, 56, 56),
            Heading("Text1", 32).At(32, 72, 344, 56),
            IconButton("BtnNext", "right", clickBtnFomationNext).At(256, 72).With(Cover()),
            Note("Text2", 24).At(0, 2, 608, 64),
            TextButton("BtnChange", ENUM_UI.CHANGEFORM, clickBtnFormChange, Tone.Ember).At(0, -72, 360, 72).With(Cover())),
        Group("Btn").With(
            backButton(clickBtnDetailBack),
            TextButton("BtnLeader", null, clickBtnChangeLeader).At(-516, buttonY, 312, 80).With(Cover()),
            TextButton("BtnOrganization", ENUM_UI.UNITBTN1, clickBtnOrganization).At(-180, buttonY, 296, 80).With(Cover()),
            TextButton("BtnBanquet", ENUM_UI.UNITBTN2, clickBtnBanquet).At(132, buttonY, 296, 80).With(Cover()),
            TextButton("BtnEntry", null, clickBtnEntryChange).At(454, buttonY, 316, 80),
            TextButton("BtnDismiss", ENUM_UI.UNITBTN5, clickBtnDismiss, Tone.Crimson).At(786, buttonY, 316, 80).With(Cover())));

    /// <summary>
    /// Pairs a text line with a bar under a derived name: "Moral" also gives "BarMoral". showGauge
    /// relies on that pairing to fill both.
    /// </summary>
    private static IEnumerable<Node> gauge(string name, ENUM_UI label, string icon, Color color, float y) =>
        [.. StatLine(name, label, icon, 0, y, 552, 40, 0.3f), new Bar($"Bar{name}", color).At(16, y, 216, 20)];

    /// <summary>
    /// Tracks count from 0 but the names from 1, so track 2 is "Rein3". The detail's text is found
    /// by adding the track to UNITREIN4, which needs the three texts to be consecutive in ENUM_UI.
    /// "Max" and "Btn" overlap on purpose: showUnitRein shows one or the other.
    /// </summary>
    private Node trackRow(int track, string icon) => Row(560, 84).Set(row => row.Name = $"Rein{track + 1}").With(
        Icon("Img", icon, 52).At(-240, 0),
        Text("Name", 26).Bold().Left().At(-48, 15, 312, 36),
        Note("Detail", 22).Left().Saying(ENUM_UI.UNITREIN4 + track).At(-48, -16, 312, 30),
        Heading("Max", 26).Saying(ENUM_UI.UNITREINMAX).At(192, 0, 152, 56),
        TextButton("Btn", ENUM_UI.REINFORCE, () => clickBtnRein(track)).At(186, 0, 164, 64).With(Cover()));
}
