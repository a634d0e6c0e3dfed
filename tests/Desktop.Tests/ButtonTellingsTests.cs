using Runemarch.Desktop.Platform;
using Telling = Runemarch.Desktop.Platform.ButtonTellings.Telling;

namespace Runemarch.Desktop.Tests;

/// <summary>
/// A hand's presses as the X server tells them: each press and release by the mouse (device 4) and again by the pointer that it
/// drives (device 2), with the server's time in milliseconds. The pointer's telling may follow at once, or be held back behind
/// so many of the mouse's by a window manager that looks at each press first.
/// </summary>
public sealed class ButtonTellingsTests
{
    private const int Mouse = 4, Pointer = 2;

    [Theory]
    [InlineData(80, 30, 6, 0)]
    [InlineData(80, 30, 6, 1)]
    [InlineData(90, 70, 5, 3)]
    [InlineData(120, 100, 4, 1)]
    [InlineData(150, 50, 3, 0)]
    [InlineData(110, 40, 2, 1)]
    [InlineData(2000, 60, 2, 1)]
    [InlineData(60, 0, 3, 1)]
    public void EveryPressOfAHandIsHeardOnceAndNoneTwice(int apart, int held, int presses, int heldBack)
    {
        var byMouse = Enumerable.Range(0, presses)
            .SelectMany(press => new[] { Told(true, press * apart, Mouse), Told(false, press * apart + held, Mouse) }).ToList();
        var byPointer = byMouse.Select(telling => telling with { Device = Pointer }).ToList();
        var tellings = new ButtonTellings();

        var heard = Interleave(byMouse, byPointer, heldBack).Where(tellings.IsNew).ToList();

        Assert.Equal(byMouse, heard);
    }

    [Fact]
    public void ThePointersTellingHeardFirstIsTheOneKeptAndOtherButtonsAreTheirOwn()
    {
        var tellings = new ButtonTellings();
        Telling[] told =
        [
            Told(true, 0, Pointer), Told(true, 0, Mouse), Told(true, 0, Mouse) with { Button = 3 },
            Told(true, 0, Pointer) with { Button = 3 }, Told(false, 0, Pointer), Told(false, 0, Mouse),
        ];

        Assert.Equal([true, false, true, false, true, false], told.Select(tellings.IsNew));
    }

    private static Telling Told(bool press, int ms, int device) => new(press, 1, (nuint)(5000 + ms), device, Mouse);

    /// <summary>The pointer's telling of each event comes after so many more of the mouse's.</summary>
    private static IEnumerable<Telling> Interleave(List<Telling> first, List<Telling> late, int heldBack)
    {
        for (var i = 0; i < first.Count + heldBack; i++)
        {
            if (i < first.Count)
            {
                yield return first[i];
            }

            if (i - heldBack is >= 0 and var j && j < late.Count)
            {
                yield return late[j];
            }
        }
    }
}
