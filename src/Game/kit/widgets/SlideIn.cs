namespace Runemarch.Game.kit;

/// <summary>
/// Brings a main interface in from the four edges: "Top", "PanelLeft", "PanelBottom" and the main hero.
/// It runs the game's clock, from eight times its speed down to normal, so the movement eases out.
/// </summary>
/// <param name="eTopPosY">Where "Top" comes to rest.</param>
public sealed class SlideIn(Node panelMain, MainHero mainHero, float eTopPosY)
{
    /// <summary>Where "PanelLeft" and "PanelBottom" come to rest.</summary>
    public const float eLeftPosX = -850, eBottomPosY = -410;

    private const float sTopPosY = 580, sBottomPosY = -750, sLeftPosX = -1025 - 100 * (Screen.Width / Screen.Height);
    private const float sTimer = 2;
    private const float FastestTimeScale = 8;

    private float actionTimer = sTimer;

    /// <summary>One step. The slide begins with the first call, and happens once.</summary>
    public void updateMainAction()
    {
        if (actionTimer <= 0)
        {
            return;
        }

        actionTimer = Math.Max(actionTimer - Time.Delta, 0);
        var away = actionTimer / sTimer;
        panelMain["Top"].Y = float.Lerp(eTopPosY, sTopPosY, away);
        panelMain["PanelLeft"].X = float.Lerp(eLeftPosX, sLeftPosX, away);
        panelMain["PanelBottom"].Y = float.Lerp(eBottomPosY, sBottomPosY, away);
        mainHero.FollowSlideIn(away);
        setTimeScale(float.Lerp(1, FastestTimeScale, away));
    }
}
