/*
 * Builds the settings panel from rows of one common shape. optionLayout extends settingLayout with
 * a value between two arrows, and the arrows pass the row's change method to stepConfig with -1 or
 * +1. showConfig writes to the rows by the names given here, so both must change together.
 */
namespace Runemarch.Game.main;

public sealed partial class main
{
    /// <summary>
    /// Kept as a field because the coupon code reads and empties it directly, and showConfig resets
    /// it.
    /// </summary>
    private readonly InputField inputCoupon = Field("InputCoupon");

    private Popup panelConfig = null!;

    private Popup configLayout() => panelConfig = new Popup("PanelConfig", 1456, 752, ENUM_UI.CONFIG).With(
        optionLayout("Sound", ENUM_UI.SOUND, changeBgm).At(-280, 236),
        optionLayout("Effect", ENUM_UI.EFFECT, changeEffect).At(-280, 116),
        optionLayout("Lang", ENUM_UI.LANGUAGE, changeLang).At(-280, -4),
        settingLayout("Coupon", ENUM_UI.COUPON1).At(-280, -156).With(
            FieldBox("Box", inputCoupon).At(0, 0, 344, 72),
            TextButton("Btn", ENUM_UI.COUPON3, clickBtnCoupon, Tone.Ember).At(276, 0, 184, 72)),
        Rule().At(-280, -80, 768, 8),
        Well("Info").At(404, 116, 536, 352).With(
            Text("Text1", 26).At(0, 84, 496, 144),
            Rule().Sized(456, 8),
            Note("Text2", 26).At(0, -84, 496, 144)),
        Group("Link").At(404, -156).With(
            TextButton("BtnTuto", ENUM_UI.BTNTUTO, clickBtnTuto, Tone.Night).At(-136, 0, 256, 72),
            TextButton("BtnMail", ENUM_UI.BTNMAIL, clickBtnMail, Tone.Night).At(136, 0, 256, 72),
            TextButton("BtnCafe", ENUM_UI.BTNCAFE, clickBtnCafe, Tone.Night).At(136, -88, 256, 72)),
        TextButton("Button", ENUM_UI.CONFIRM, clickBtnConfigClose).At(0, -288, 320, 80));

    /// <summary>
    /// Offsets count from the row's middle: the caption, 184 wide at -276, runs from -368 to -184,
    /// just inside the row's left edge at -392. Callers place their controls to the right of it.
    /// </summary>
    private static Node settingLayout(string name, ENUM_UI caption) => Chrome(name, "row").Sized(784, 112).With(
        Heading("Text1", 30).Saying(caption).Left().At(-276, 0, 184, 48));

    private Node optionLayout(string name, ENUM_UI caption, Action<int> change) => settingLayout(name, caption).With(
        IconButton("BtnDown", "left", () => stepConfig(change, -1)).At(-136, 0),
        Well("Well").At(98, 0, 372, 72),
        Text("Text2", 32).Bold().At(98, 0, 340, 48),
        IconButton("BtnUp", "right", () => stepConfig(change, +1)).At(332, 0));
}
