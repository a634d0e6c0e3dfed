namespace Runemarch.Game.kit;

/// <summary>The arrows that show the way once the advisor has spoken. They let the pointer through.</summary>
public sealed class TutorialPointers(string name = "PanelTutoGuide") : Node(name)
{
    private const float BobPerStep = 0.25f;
    private const float BobSeconds = 2;

    private float tutoPosY;

    /// <summary>How far the arrows now stand from where they were shown, and the lowest they have bobbed to.</summary>
    private float drift, lowest;

    /// <summary>A hidden arrow whose tip is at the given point. It points down unless it is turned.</summary>
    public static Node Arrow(TUTO step, float x, float y, float turn = 0) => Group(NameOf(step)).At(x, y).Turned(0, 0, turn).Hidden().With(
        Glow(Palette.LitGold, 0.7f).At(0, 52, 200, 200),
        Icon("Img", "pointer", 112).At(0, 52));

    /// <summary>Called in each step: shows a step's arrow when the pointers are first wanted, and bobs it from then on.</summary>
    public void Update(bool wanted, TUTO step)
    {
        if (wanted && !Active)
        {
            (tutoPosY, drift, lowest) = (0, 0, 0);
            foreach (var child in Children)
            {
                child.Active = child.Name == NameOf(step);
            }
        }
        else if (wanted)
        {
            tutoPosY = tutoPosY + Time.Delta > BobSeconds ? 0 : tutoPosY + Time.Delta;
            var bob = tutoPosY < BobSeconds / 2 ? -BobPerStep : BobPerStep;
            foreach (var child in Children)
            {
                child.Y += bob;
            }

            drift += bob;
            lowest = Math.Min(lowest, drift);
        }

        Active = wanted;
    }

    /// <summary>
    /// What the shown arrow hides as it bobs, seen by the given camera if it lies on a map: the whole of its way, so that
    /// the tags beneath keep still while it moves.
    /// </summary>
    public IReadOnlyList<Area> Covers(Camera? camera = null)
    {
        List<Area> covers = [];
        foreach (var arrow in Children.Where(child => child.ActiveInTree))
        {
            var (now, picture) = (arrow.Y, arrow["Img"]);
            arrow.Y = now - drift;
            var top = picture.AreaOf(camera);
            arrow.Y = now - drift + lowest;
            var bottom = picture.AreaOf(camera);
            arrow.Y = now;
            covers.Add(Area.Around([top.Min, top.Max, bottom.Min, bottom.Max]));
        }

        return covers;
    }

    private static string NameOf(TUTO step) => $"Guide_{(int)step}";
}
