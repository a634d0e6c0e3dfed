namespace Runemarch.Game.land;

/// <summary>The rows of soldier classes, soldier groups and units, built like those of heroes.</summary>
public static class TroopRows
{
    /// <summary>A class: its name, "Type" and "Tier" over the figures.</summary>
    public static Node ClassRow(float width, Action<Node> click, RowFigure[] figures) => HeroRows.Frame(width, click, figures, room =>
    [
        Text("Name").Bold().Left().At(-room / 2 - 140, 0, room - 280, 44),
        Picture("TypeIcon").At(-260, 0, 36, 36),
        Note("Type", 22).Left().At(-172, 0, 124, 36),
        Text("Tier", 22).Colored(Palette.LitGold).Right().At(-56, 0, 104, 36),
    ]);

    public static Node UnitRow(float width, Action<Node> click, RowFigure[] figures) =>
        HeroRows.Frame(width, click, figures, room => [Text("Name").Bold().Left().At(-room / 2, 0, room, 44)]);

    extension(Node row)
    {
        /// <summary>Fills the head of a <see cref="ClassRow"/>. Militia, the unit type 0, has no icon.</summary>
        public void ShowClass(string img, int name, int type, int tName, int tier)
        {
            row.ShowIcon(Art.Unit(img), tier);
            row.SetText("PanelInfo1/Name", getText(name));
            row.SetSprite("PanelInfo1/TypeIcon", Art.UnitTypeIcon(type - 1));
            row.SetText("PanelInfo1/Type", getText(tName));
            row.SetText("PanelInfo1/Tier", getText(ENUM_UI.TRAININGARMY4, tier));
        }

        /// <summary>Fills the card "ImgIcon", or hides it if there is no picture.</summary>
        public void ShowIcon(Sprite? picture, int grade) =>
            row.Get<Card>("ImgIcon").Set(icon => icon.Active = picture is not null).Show(picture, grade);
    }
}
