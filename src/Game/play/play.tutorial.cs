namespace Runemarch.Game.play;

public sealed partial class play
{
    private readonly TutorialPointers panelTutoGuide = new();

    private AdvisorPanel panelTutorial = null!;

    /// <summary>False once the advisor has spoken and waits for the player to act.</summary>
    private bool tutoCorrect = true;

    private void updateTutorial()
    {
        if (tutoCorrect && Tutorial.step == TUTO.SORTIE)
        {
            setState(SCENE_STATE.TUTORIAL);
            panelTutorial.Open(TUTO.SORTIE, namedBySortie());
        }
    }

    /// <summary>Both lists with the chosen corps, the two sides to compare, what the battle costs, and the button that starts it.</summary>
    private IReadOnlyList<Node> namedBySortie() =>
    [
        .. new[] { "Text1", "Text2", "Btn/BtnOk" }.Select(name => panelMain.Find(name)).OfType<Node>(),
        .. new[] { "CorpsView", "EnemyView" }.SelectMany(list => panelMain.Get<ScrollView>(list).Content.Children),
        .. panelMain["Data/My"].Children, .. panelMain["Data/Enemy"].Children,
        .. panelMain["Btn/Mat"].Children.Where(purse => purse.Name != "Rune").Select(purse => purse["Text"]),
    ];

    private void clickBtnCloseTutorial()
    {
        if (!isLeaving)
        {
            (panelTutorial.Active, tutoCorrect) = (false, false);
            setState(SCENE_STATE.MAIN);
        }
    }

    /// <summary>The arrow bobs by steps, not by time, so it keeps still while the game is paused.</summary>
    private void showTutoGuide()
    {
        if (Time.Scale == 1)
        {
            panelTutoGuide.Update(wanted: !tutoCorrect && Tutorial.step == TUTO.SORTIE, TUTO.SORTIE);
        }
    }
}
