namespace Runemarch.Game.book;

public sealed partial class book
{
    private const float chaImgLargeSize = 1600, chaImgMaxSize = 2600;
    private const int zoomStep = 50;

    private static readonly Color silhouette = Color.Hex(0x4A4E6A);

    /// <summary>A step of a bCheck zoom button, waiting to be applied.</summary>
    private static bool zoomIn;
    private static int zoomVal;

    private float nowImgSize = chaSize;

    private float chaImgSize => nowState == SCENE_STATE.DETAIL2 ? chaImgLargeSize : chaSize;

    /// <summary>The open view's portrait.</summary>
    private Image heroImg => (nowState switch
    {
        SCENE_STATE.MAIN => panelMain["SelHero"],
        SCENE_STATE.DETAIL => panelDetail["Main"],
        _ => panelDetail2["Main"],
    }).Get<Image>("ImgPanel/HeroImg");

    private static void getImgZoom(int val)
    {
        if (!zoomIn)
        {
            (zoomVal, zoomIn) = (val, true);
        }
    }

    /// <summary>Posts its step when pressed, and again in every step of the game while it is held.</summary>
    private static Button zoomButton(string name, string icon, int step)
    {
        var (button, bCheck) = (IconButton(name, icon, () => { }, Tone.Night), false);
        button.OnPointerDown = _ =>
        {
            bCheck = true;
            getImgZoom(step);
        };
        button.OnPointerUp = _ => bCheck = false;
        button.OnTick = (_, _) =>
        {
            if (bCheck)
            {
                getImgZoom(step);
            }
        };
        return button;
    }

    private void updateMainHero()
    {
        var skin = selected is { } hero ? showPortrait(hero) : null;
        offerPage(isCollected(skin));
    }

    /// <summary>Draws the skin that the hero is shown in, and returns it.</summary>
    private stf.skin? showPortrait(heroStr hero)
    {
        var skin = skinOf(hero, hero.nowNum);
        if (skin is { img2: noImg })
        {
            hero.nowImg = 0;
        }

        var (code, x, y) = hero.pictureIn(skin);
        heroImg.Tinted(isCollected(skin) ? Color.White : silhouette).ShowFigure(code, x, y, nowImgSize);
        heroImg.Show("No", !isCollected(skin));
        placePortrait();
        return skin;
    }

    private void clickBtnImgChange()
    {
        if (selected is { } hero)
        {
            hero.nowImg = 1 - hero.nowImg;
            updateMainHero();
        }
    }

    private void zoomImg(float growth)
    {
        nowImgSize = Math.Clamp(nowImgSize + growth, chaImgSize, chaImgMaxSize);
        setChaImgSize(heroImg, heroImg.Sprite?.Width ?? 0, nowImgSize);
    }

    /// <summary>The head of a portrait at its page's smallest size meets the top of its frame. Zooming leaves it where it is.</summary>
    private void placePortrait() => heroImg.Parent!.Y = -chaImgSize * figureScale / 2;
}
