namespace Runemarch.Game.summon;

// The rewards of a draw lie on a tray, and the first of them rises large behind it in a burst of light.
public sealed partial class summon
{
    private const int resultColumns = 6;
    private const float cellWidth = 256, cellHeight = 232, trayBottom = -424, trayMargin = 24, nameY = -80;

    private readonly Node panelPopResult = View("PanelPopResult").Blocking().Hidden();
    private readonly ScrollView getView = ScrollList("GetView", 0, 0, resultColumns * cellWidth + ScrollGutter, 2 * cellHeight);

    // A reward of a kind that the game cannot name keeps the template as it is, a sealed parcel in its frame.
    private readonly Node getItem = Group("Cell").Sized(cellWidth, cellHeight).With(
        Well("Pot").At(0, 32, 152, 152).With(
            Glow(Palette.Amber, 0.55f).Fill(),
            Picture("Img", Art.Reward("unknown")).Fill(6),
            Chrome("Frame", "outline").Tinted(Palette.LitGold).Fill()),
        Text("Text", 24).Bold().At(0, nameY, cellWidth - 12, 64));

    private Node resultLayout() => panelPopResult.With(
        Background("Sky", Assets.Sprite("02_image/054_ui_summon/reward")),
        Group("Stage").Clipping().With(new Image("Figure"), Picture("Prize")),
        Panel("Tray"),
        getView,
        TextButton("Btn", ENUM_UI.CONFIRM, clickBtnPopUpResultOk, Tone.Ember).At(0, -480, 320, 80));

    private void showPopUpResult(result[] gData)
    {
        var (columns, rows) = (Math.Clamp(gData.Length, 1, resultColumns), gData.Length > resultColumns ? 2 : 1);
        var tray = panelPopResult["Tray"].Sized(Math.Max(columns, 3) * cellWidth + 2 * trayMargin, rows * cellHeight + 2 * trayMargin);
        tray.Y = trayBottom + tray.Height / 2;

        // The grid fills from its upper left corner, so the view is moved to bring a short row to the middle.
        var top = trayBottom + tray.Height;
        getView.At((ScrollGutter + (resultColumns - columns) * cellWidth) / 2, top - trayMargin - getView.Height / 2);
        showResultGetList(gData);
        showFirstPrize(gData.FirstOrDefault(), floor: top - trayMargin);
        panelPopResult.Active = true;
    }

    private void showResultGetList(result[] gData) => getView.Lay(
        getItem, gData.Index(), each => $"get_{each.Index}", columns: resultColumns, spareLine: true, fill: (cell, each) =>
        {
            if (each.Item.looks is not { } looks)
            {
                return;
            }

            cell.Show("Pot", looks.picture is not null);
            cell.SetSprite("Pot/Img", looks.picture);
            cell.SetText("Text", looks.text);
            if (each.Item.type == RESULT_TYPE.WILDLAND)
            {
                cell["Text"].At(0, 0);
            }
        });

    private void showFirstPrize(result? first, float floor)
    {
        var height = Screen.Height / 2 - floor;
        var figureSize = 1.48f * height;
        var stage = panelPopResult["Stage"].At(0, floor + height / 2, Screen.Width, height);
        stage.Get<Image>("Figure").ShowFigure(first is { isHero: true } ? first.img : noImg, 0, (height - figureSize) / 2, figureSize);
        stage.Get<Image>("Prize").Sized(0.6f * height, 0.6f * height).Sprite = first is { isHero: false } ? first.looks?.picture : null;
    }
}
