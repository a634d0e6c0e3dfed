/*
 * Checks when a data folder can be held and what the refusal says when it cannot. Constructing a
 * DataFolder takes hold of the folder and disposing of it lets go, so the tests pair the two or
 * expect the constructor to throw.
 */
using Runemarch.Tests;

namespace Runemarch.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    // A program that another thread is starting holds a copy of every descriptor until it runs.
    [Fact]
    public void A_folder_let_go_can_be_held_again_at_once_while_other_threads_start_programs()
    {
        using (new OddFiles.ProgramsStarting())
        {
            // The clash depends on timing, so one round would prove little; each of the 200 must
            // succeed without a retry here.
            for (var start = 0; start < 200; start++)
            {
                new DataFolder(data.Root).Dispose();
            }
        }
    }

    [Fact]
    public void Only_a_lock_that_another_process_holds_means_that_the_game_is_running()
    {
        using (new DataFolder(data.Root))
        {
            // A second hold is refused even within the same process.
            Assert.Contains("already running", Assert.Throws<StartException>(() => new DataFolder(data.Root)).Message);
        }

        using var disk = SmallDisk.TryMount();
        // Where no small disk can be mounted, the rest is skipped and the test passes on its first
        // half.
        if (disk is null)
        {
            return;
        }

        // Held once while writable, so that the refusal below comes from the change to read-only.
        new DataFolder(disk.Root).Dispose();
        disk.ReadOnly();

        var refusal = Assert.Throws<StartException>(() => new DataFolder(disk.Root));
        Assert.DoesNotContain("already running", refusal.Message);
        Assert.Contains($"The data folder {disk.Root} cannot be used: ", refusal.Message);
        Assert.Contains("Read-only file system", refusal.Message);
    }

    [Fact]
    public void A_folder_of_another_users_is_not_used_and_the_refusal_says_whose_and_what_to_do()
    {
        var theirs = data["theirs"];
        Directory.CreateDirectory(theirs);
        // Only root may give a folder away, so elsewhere the test ends here. chown runs only once
        // the first two conditions are met.
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root" || !SmallDisk.Run("chown", "65534", theirs))
        {
            return;
        }

        var mode = File.GetUnixFileMode(theirs);

        var refusal = Assert.Throws<StartException>(() => new DataFolder(theirs)).Message;

        Assert.StartsWith($"The data folder {theirs} cannot be used: {theirs} belongs to another user, ", refusal);
        Assert.Contains("(user 65534)", refusal);
        Assert.Contains("Choose a folder of your own with --data", refusal);
        // Root could write here regardless of the mode, so an empty folder and an unchanged mode
        // show that the refusal came before anything was touched.
        Assert.Empty(Directory.GetFileSystemEntries(theirs));
        Assert.Equal(mode, File.GetUnixFileMode(theirs));
    }
}
