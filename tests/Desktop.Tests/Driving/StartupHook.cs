/// <summary>The runtime calls this, by its name and without a namespace, before the game that a test starts.</summary>
internal static class StartupHook
{
    public static void Initialize() => new Thread(new Lookout().Listen) { IsBackground = true }.Start();
}
