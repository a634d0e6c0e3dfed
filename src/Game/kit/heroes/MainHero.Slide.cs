namespace Runemarch.Game.kit;

public sealed partial class MainHero
{
    private const float sRightPosX = 1600 + 100 * (Screen.Width / Screen.Height);
    private const float hTimer = 0.5f;
    private const float ShortestSwipe = 2;

    private readonly MapCamera camera;
    private readonly float eRightPosX;
    private float hMoveTimer, swipeStartX;
    private bool checkHeroOut;

    /// <summary>The hero is at rest and may be swiped.</summary>
    private bool bMoveHero;

    public void clickBtnShowHero() => SlideByButton(shown: true);

    /// <summary>A hero who was sent off comes back to say something. The player's choice stays stored.</summary>
    public void StepIn()
    {
        if (!IsShown)
        {
            Slide(shown: true);
        }
    }

    /// <summary>Acts on a swipe. One made in a state that does not call this waits.</summary>
    public void UpdateSwipe()
    {
        if (checkObj.take(ref checkHeroOut))
        {
            bubble.Active = false;
            StartSlide(shown: false);
        }
    }

    public void updateMainHeroMove()
    {
        if (hMoveTimer <= 0)
        {
            return;
        }

        hMoveTimer = Math.Max(hMoveTimer - Time.Delta, 0);
        PlaceAt(IsShown ? hMoveTimer / hTimer : 1 - hMoveTimer / hTimer);
        if (hMoveTimer == 0)
        {
            (bMoveHero, Panel.Active) = (true, IsShown);
            ShowButtons();
        }
    }

    /// <summary>Comes in with the rest of the interface; <paramref name="away"/> falls from 1 to 0.</summary>
    internal void FollowSlideIn(float away)
    {
        bMoveHero = away == 0;
        if (IsShown)
        {
            PlaceAt(away);
        }
    }

    private void TakeTapsAndSwipes(Node figure)
    {
        figure.OnClick = _ => clickBtnMainHero();
        figure.OnDragBegin = pointer => swipeStartX = bMoveHero ? pointer.Point.X : float.PositiveInfinity;
        figure.OnDragEnd = pointer => selectHeroOut(endX: pointer.Point.X);
    }

    private void selectHeroOut(float endX) => checkHeroOut |= bMoveHero && (endX - swipeStartX) * camera.WidestUnitsPerPixel > ShortestSwipe;

    private void clickBtnHideHero() => SlideByButton(shown: false);

    private void SlideByButton(bool shown)
    {
        if (HasFigure)
        {
            effectPlayer.playEffect(EFFECT_LIST.HERO_SLIDE);
            StartSlide(shown);
        }
    }

    private void StartSlide(bool shown)
    {
        Slide(shown);
        Prefs.SetInt(prefsStrOn, shown ? 1 : 0).Save();
    }

    private void Slide(bool shown)
    {
        (IsShown, hMoveTimer, bMoveHero, Panel.Active) = (shown, hTimer, false, true);
        btnShow.Active = btnHide.Active = btnClothes.Active = false;
    }

    private void PlaceAt(float away) => Panel.X = float.Lerp(eRightPosX, sRightPosX, away);
}
