using Runemarch.LocalServer.Storage;
using Runemarch.Tests;

namespace Runemarch.LocalServer.Tests.Storage;

/// <summary>The accounts on a disk of their own, which fills up. Where no such disk can be mounted there is nothing to show.</summary>
public sealed class FullDiskTests : ServerTest, IDisposable
{
    private readonly SmallDisk? disk = SmallDisk.TryMount(kilobytes: 4096);

    protected override string DataDirectory => disk?.Root ?? Folder;

    public void Dispose() => disk?.Dispose();

    [Fact]
    public async Task On_a_full_disk_an_order_is_refused_saying_so_and_where_and_goes_through_once_there_is_room()
    {
        if (disk is null)
        {
            return;
        }

        var before = Documents.Write(Account);
        disk.Fill();

        Assert.Equal(Message.DiskFull, (await Post("0401_main_att")).Message);
        Assert.Contains($"The disk that holds the saved accounts in {disk.Root} is full", Assert.Single(Told));

        disk.Free();
        Assert.Equal(before, Documents.Write(Account));
        await Accepted("0401_main_att");
    }
}
