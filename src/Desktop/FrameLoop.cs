using System.Diagnostics;
using Runemarch.Desktop.Platform;

namespace Runemarch.Desktop;

/// <summary>Steps and draws the stage at its frame rate. While the window is minimised the game stands still.</summary>
internal sealed class FrameLoop(GameWindow window, Stage stage)
{
    private readonly InputReader input = new(window, stage.Post);
    private readonly Stopwatch clock = new();
    private TimeSpan due;

    /// <summary>The scene that was last presented.</summary>
    public Scene? Shown { get; private set; }

    private bool IsChangingScene => stage.Loading is not null || stage.Scene != Shown;

    public void Run()
    {
        Frame(0);
        using var process = Process.GetCurrentProcess();
        stage.Host.Log($"First frame after {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms");

        using var audio = AudioDevice.Open(stage.Mixer, stage.Host.Log);
        while (!input.QuitRequested)
        {
            if (input.Minimised)
            {
                Sleep(audio);
            }

            FrameOnTheBeat();
        }
    }

    /// <summary>Waits until the next frame is due, and runs it.</summary>
    public void FrameOnTheBeat()
    {
        clock.Start();
        var previous = due;
        due += TimeSpan.FromSeconds(1.0 / stage.Time.FrameRate);
        if (due - clock.Elapsed is not { Ticks: > 0 } early)
        {
            // After a slow frame the beat starts afresh: hurrying to catch up would show as a lurch.
            due = clock.Elapsed;
        }
        else if (IsChangingScene)
        {
            // Nothing moves behind the loading panel, so only a reply is worth waiting for.
            Task.WaitAny([stage.Http.Latest?.Completion ?? Task.CompletedTask], early);
            due = clock.Elapsed;
        }
        else
        {
            SDL_DelayNS((ulong)early.TotalNanoseconds);
        }

        Frame((float)(due - previous).TotalSeconds);
    }

    /// <summary>Reads the input, steps once and shows the result.</summary>
    public void Frame(float elapsed)
    {
        var before = stage.Scene;
        input.Poll(sceneInView: Shown == before);
        stage.Step(elapsed);
        if (stage.Scene != before)
        {
            // The loading panel stays up for one more frame, in which the new scene's pictures are decoded and its first reply comes.
            stage.LookAhead();
        }
        else if (!input.Minimised && !stage.Scene.IsBetweenViews)
        {
            Show();
        }
    }

    private void Show()
    {
        window.Renderer.Show(stage.Draw);
        if (Shown != stage.Scene)
        {
            Shown = stage.Scene;
            stage.Host.Log($"Showing scene {stage.SceneName}");
            NativeHeap.Trim();
        }
    }

    private void Sleep(AudioDevice? audio)
    {
        stage.Host.Log("Paused");
        audio?.Pause();
        input.WaitUntilRestored();
        audio?.Resume();
        stage.Host.Log("Resumed");
    }
}
