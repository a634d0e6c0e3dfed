namespace Runemarch.Benchmarks;

/// <summary>The whole game in its real window, on a data folder of its own, with the frames run by hand and back to back.</summary>
internal sealed class Rig : IDisposable
{
    private const int WarmUpFrames = 120;
    private const int TimedFrames = 300;

    private readonly DataFolder data = new(Directory.CreateTempSubdirectory("runemarch-bench-").FullName);

    public Rig(string firstScene)
    {
        Client = new Client(new Options { Scene = firstScene }, data);

        // Otherwise the figures would be the screen's refresh rate.
        SDL.SDL3.SDL_GL_SetSwapInterval(0);
    }

    public Client Client { get; }

    /// <summary>The milliseconds that each frame of the scene shown takes, from reading input to presenting.</summary>
    public double[] TimeFrames() => Enumerable.Range(0, WarmUpFrames + TimedFrames).Select(_ => TimeFrame()).ToArray()[WarmUpFrames..];

    public double TimeFrame()
    {
        var start = Stopwatch.GetTimestamp();
        Client.Loop.Frame(1f / Client.Stage.Time.FrameRate);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        Client.Dispose();
        data.Dispose();
        Directory.Delete(data.Root, recursive: true);
    }
}
