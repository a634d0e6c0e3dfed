/*
 * Checks how an alert's message is broken to a line length, by comparing the whole text and then
 * the length of each line.
 */
using Runemarch.Desktop.Platform;

namespace Runemarch.Desktop.Tests;

public sealed class AlertTests
{
    /// <summary>
    /// A line may fill the limit exactly: "The folder cannot be" has 20 letters. Paths break after
    /// a slash, and a word with no break in it is cut at the limit.
    /// </summary>
    [Theory]
    [InlineData("The folder cannot be used. Choose another.", 20, "The folder cannot be\nused. Choose\nanother.")]
    [InlineData("'/home/someone/a-long-folder/device-id' is a pipe.", 20, "'/home/someone/\na-long-folder/\ndevice-id' is a\npipe.")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", 10, "abcdefghij\nklmnopqrst\nuvwxyz")]
    [InlineData("Its details:\n  at Main()", 30, "Its details:\n  at Main()")]
    public void A_message_is_parted_into_lines_that_fit_and_keeps_every_letter_and_its_own_breaks(string message, int letters, string expected)
    {
        var wrapped = Alert.Wrapped(message, letters);

        Assert.Equal(expected, wrapped);
        Assert.All(wrapped.Split('\n'), line => Assert.True(line.Length <= letters, line));
    }
}
