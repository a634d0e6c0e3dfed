namespace Runemarch.Engine;

/// <summary>Passes on the messages of a server in the same process, and contacts nobody.</summary>
public class LocalPushService(CallbackQueue callbacks) : IPushService
{
    private Action<string>? tokenReceived;

    public virtual event Action<string> TokenReceived
    {
        add
        {
            tokenReceived += value;
            callbacks.Post(() => tokenReceived?.Invoke(Token));
        }

        remove => tokenReceived -= value;
    }

    public event Action<PushMessage>? MessageReceived;

    /// <summary>Good for this run. The game hands it to the server at every sign-in.</summary>
    public string Token { get; } = $"local:{Guid.NewGuid():N}";

    /// <summary>May be called on any thread. A message for another token is dropped.</summary>
    public void Deliver(string token, string? notification)
    {
        if (token == Token)
        {
            callbacks.Post(() => MessageReceived?.Invoke(new PushMessage(notification)));
        }
    }
}
