namespace Runemarch.Desktop.Tests.Driving;

/// <summary>Keeps every core busy, as a machine that compiles or plays a video beside the game, until it is disposed of.</summary>
internal sealed class BusyCores : IDisposable
{
    private readonly CancellationTokenSource stop = new();
    private readonly Thread[] spinners;

    public BusyCores()
    {
        spinners = [.. Enumerable.Range(0, Environment.ProcessorCount).Select(_ => new Thread(Spin) { IsBackground = true })];
        Array.ForEach(spinners, spinner => spinner.Start());
    }

    public void Dispose()
    {
        stop.Cancel();
        Array.ForEach(spinners, spinner => spinner.Join());
        stop.Dispose();
    }

    private void Spin()
    {
        while (!stop.IsCancellationRequested)
        {
            Thread.SpinWait(1000);
        }
    }
}
