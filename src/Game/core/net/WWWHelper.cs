namespace Runemarch.Game.core;

/// <summary>Performs the running scene's transfers. Its handlers and waits end with that scene.</summary>
public sealed class WWWHelper
{
    private static WWWHelper? current;

    private readonly Scene container = App.Stage.Scene;

    public delegate void HttpRequestDelegate(int id, Transfer www);

    /// <summary>Every handler hears of every transfer, so a scene keeps at most one in flight.</summary>
    public event HttpRequestDelegate? OnHttpRequest;

    public static WWWHelper Instance => current?.container == App.Stage.Scene ? current : current = new WWWHelper();

    public void post(int id, string url, Form data) => container.StartRoutine(WaitForRequest(id, App.Stage.Http.Post(url, data)));

    public void get(int id, string url) => container.StartRoutine(WaitForRequest(id, App.Stage.Http.Get(url)));

    private IEnumerator WaitForRequest(int id, Transfer www)
    {
        // Never within the sender's own step, however fast the server is.
        do
        {
            yield return null;
        }
        while (!www.IsDone);

        OnHttpRequest?.Invoke(id, www);
    }
}
