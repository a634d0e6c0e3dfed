using System.Collections.Concurrent;

namespace Runemarch.Engine;

/// <summary>Carries answers from any thread to the main one.</summary>
public sealed class CallbackQueue
{
    private readonly ConcurrentQueue<Action> waiting = [];

    public void Post(Action callback) => waiting.Enqueue(callback);

    /// <summary>Runs what is waiting now. Whatever that posts waits for the next run.</summary>
    public void Run()
    {
        for (var left = waiting.Count; left > 0 && waiting.TryDequeue(out var callback); left--)
        {
            callback();
        }
    }
}
