namespace Runemarch.Game.kit;

public enum Step { Min, M10, M1, P1, P10, Max }

/// <summary>A "Count" between the six buttons that change it: "BtnMin", "BtnM10", "BtnM1", "BtnP1", "BtnP10" and "BtnMax".</summary>
public sealed class Stepper : Node
{
    private const int Parts = 15;

    public Stepper(string name, float width, Action<Step> click) : base(name)
    {
        var unit = width / Parts;
        this.Sized(width, 64).With(
            Key(Step.Min, ENUM_UI.MINIMUM, -6.5f),
            Key(Step.M10, ENUM_UI.M10, -4.5f),
            Key(Step.M1, ENUM_UI.M1, -2.5f),
            Well("Well").Sized(3 * unit - 8, 64),
            Text("Count", 34).Bold().Colored(Palette.LitGold).Sized(3 * unit - 24, 56),
            Key(Step.P1, ENUM_UI.P1, 2.5f),
            Key(Step.P10, ENUM_UI.P10, 4.5f),
            Key(Step.Max, ENUM_UI.MAXIMUM, 6.5f));

        Node Key(Step step, ENUM_UI label, float place) =>
            TextButton($"Btn{step}", label, () => click(step), step is Step.Min or Step.Max ? Tone.Night : Tone.Royal)
                .At(place * unit, 0, 2 * unit - 4, 64)
                .Set(key => key.Get<Caption>("Text").Styled(style => style with { Size = 26 }).Fill(8));
    }

    /// <summary>
    /// A count after a step, kept between <paramref name="least"/> and <paramref name="most"/>; where the two cross, the most
    /// wins. Ten more than 1 is 10, so that tens stay round. A count at either end of the range stays there instead of
    /// wrapping round to the other.
    /// </summary>
    public static int Apply(Step step, int count, int least, int most) => (int)Math.Min(most, Math.Max(least, step switch
    {
        Step.Min => least,
        Step.M10 => count - 10L,
        Step.M1 => count - 1L,
        Step.P1 => count + 1L,
        Step.P10 => count == 1 ? 10 : count + 10L,
        _ => most,
    }));
}
