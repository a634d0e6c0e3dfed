namespace Runemarch.Game.kit;

/// <summary>Draws a hero's whole figure.</summary>
public static class Portrait
{
    /// <summary>The first picture while it is selected or there is no second; otherwise the second.</summary>
    public static void ShowFigure(this Image image, stf.hero hero, float size)
    {
        var (code, x, y) = hero.selImg == 1 || hero.img2 == noImg ? (hero.img1, hero.px1, hero.py1) : (hero.img2, hero.px2, hero.py2);
        image.ShowFigure(code, x, y, size);
    }

    /// <summary>Hides the image when there is no picture. The x offset turns with an image that is turned half a turn.</summary>
    public static void ShowFigure(this Image image, string code, float x, float y, float size)
    {
        image.Sprite = Art.HeroFigure(code);
        image.Active = image.Sprite is not null;
        setChaImgSize(image, image.Sprite?.Width ?? 0, size);
        image.At(image.Angles.Y == 180 ? -x : x, y);
    }
}
