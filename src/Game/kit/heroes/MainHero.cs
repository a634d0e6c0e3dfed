namespace Runemarch.Game.kit;

/// <summary>
/// The hero who stands large at the right of the main hub and of a land: "PanelRight" with the figure and its speech bubble,
/// and the buttons that send the hero off, call the hero back and change the outfit. The device remembers both choices.
/// </summary>
public sealed partial class MainHero
{
    private const float mainChaImgSize = 1060;

    // The hero keeps to the corner of the screen, where the least of the map is hidden.
    private const float FigureX = 756, FigureScale = 0.76f;
    private const float BubbleY = 256, TailLength = 150;

    private readonly Node cha, bubble, btnShow, btnHide, btnClothes;
    private string prefsStr = "", prefsStrOn = "";
    private stf.hero? hero;
    private int nowChaImage;

    /// <param name="eRightPosX">Where the panel stands while it is shown.</param>
    /// <param name="camera">A swipe is measured in the units of the main camera that rides on it.</param>
    public MainHero(float eRightPosX, MapCamera camera)
    {
        (this.eRightPosX, this.camera) = (eRightPosX, camera);
        Panel = Group("PanelRight").At(eRightPosX, 0).With(
            cha = Group("Cha").At(FigureX - eRightPosX, -344, 360, 960).Scaled(FigureScale)
                .With(new Image("Img")).Set(TakeTapsAndSwipes),
            // The words float high, over the far hills, where they hide no land of the map; a long tail reaches down to the head.
            bubble = Bubble("Talk").At(FigureX - eRightPosX - 52, BubbleY, 480, 176).Hidden().Floating()
                .With(Chrome("Tail", "bubble_tail").At(-64, -88 - TailLength / 2 + 8, 64, TailLength)));
        Buttons =
        [
            btnClothes = IconButton("BtnHeroClothes", "clothes", clickBtnChangeHeroImg, Tone.Night).At(904, -404).Hidden(),
            btnHide = IconButton("BtnHeroHide", "eye_off", clickBtnHideHero, Tone.Night).At(904, -484).Hidden(),
            btnShow = IconButton("BtnHeroShow", "eye", clickBtnShowHero, Tone.Night).At(904, -484).Hidden(),
        ];
    }

    public Node Panel { get; }

    /// <summary>They belong beside the panel, since they stay when it slides away.</summary>
    public IReadOnlyList<Node> Buttons { get; }

    /// <summary>Setting it neither slides nor is remembered; it shows at the next <see cref="Show"/>.</summary>
    public bool IsShown { get; set; }

    private bool HasFigure => hero is { img1: not noImg };

    private bool HasSecondOutfit => HasFigure && hero is { img2: not noImg };

    /// <summary>Names the preferences that hold the outfit and the shown flag. Once a visit, before the first <see cref="Show"/>.</summary>
    public void Load(string prefsStr, string prefsStrOn)
    {
        (this.prefsStr, this.prefsStrOn) = (prefsStr, prefsStrOn);
        IsShown = Prefs.GetOrCreateInt(prefsStrOn, 1) != 0;
    }

    /// <summary>Redraws everything, in the remembered outfit if this hero has it. An open bubble stays open.</summary>
    public void Show(stf.hero? mainHero)
    {
        hero = mainHero;
        nowChaImage = Prefs.GetOrCreateInt(prefsStr, 0);
        if (nowChaImage != 0 && !HasSecondOutfit)
        {
            Wear(0);
        }

        ShowOutfit();
        ShowButtons();
        ShowTalk();
        Panel.Active = IsShown;
    }

    /// <summary>Another hero takes the place, in silence and with the outfit choice in force.</summary>
    public void Change(stf.hero? mainHero)
    {
        hero = mainHero;
        ShowOutfit();
        ShowButtons();
        CloseTalk();
    }

    /// <summary>What the hero, the bubble and the buttons hide of the map beneath.</summary>
    public IEnumerable<Area> Covers() => CoverParts().Select(part => part.Area);

    /// <summary>The same as <see cref="Covers"/>, with what covers each area.</summary>
    public IEnumerable<Cover> CoverParts() =>
    [
        .. cha.Get<Image>("Img") is { ActiveInTree: true } figure ? figure.SilhouetteParts() : [],
        .. bubble.CoverPartsOf(),
        .. bubble.Get<Image>("Tail") is { ActiveInTree: true } tail ? tail.SilhouetteParts() : [],
        .. Buttons.SelectMany(button => button.CoverPartsOf()),
    ];

    /// <summary>What the hero and the buttons will hide once a panel that the hero gave way to is closed.</summary>
    public IEnumerable<Area> CoversOnceBack() =>
    [
        .. IsShown && cha.Get<Image>("Img") is { Active: true, Sprite: not null } figure && cha.Active ? figure.Silhouette() : [],
        .. Buttons.SelectMany(button => button.CoverOf()),
    ];

    private void ShowOutfit()
    {
        cha.Active = HasFigure;
        if (hero is not null)
        {
            var (code, x, y) = nowChaImage != 0 && HasSecondOutfit ? (hero.img2, hero.px2, hero.py2) : (hero.img1, hero.px1, hero.py1);
            cha.Get<Image>("Img").ShowFigure(code, -x, y, mainChaImgSize);
        }
    }

    private void ShowButtons() =>
        (btnShow.Active, btnHide.Active, btnClothes.Active) = (HasFigure && !IsShown, HasFigure && IsShown, HasSecondOutfit && IsShown);

    private void clickBtnChangeHeroImg()
    {
        effectPlayer.playEffect(EFFECT_LIST.HERO_TAP);
        Wear(nowChaImage == 1 ? 0 : 1);
        ShowOutfit();
    }

    private void Wear(int outfit) => Prefs.SetInt(prefsStr, nowChaImage = outfit).Save();
}
