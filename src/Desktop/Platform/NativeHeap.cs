using System.Runtime.InteropServices;

namespace Runemarch.Desktop.Platform;

/// <summary>The GNU allocator keeps the holes that dropped pictures leave, and they add up from scene to scene.</summary>
internal static class NativeHeap
{
    private const string Library = "libc.so.6";

    private static readonly bool IsGnu = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _);

    /// <summary>Hands the unused pages back to the system.</summary>
    public static void Trim()
    {
        if (IsGnu)
        {
            _ = MallocTrim(0);
        }
    }

    [DllImport(Library, EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint spare);
}
