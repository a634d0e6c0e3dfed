namespace Runemarch.Engine;

/// <summary>Push messages. The first to listen for a token starts the service.</summary>
public interface IPushService
{
    event Action<string> TokenReceived;

    event Action<PushMessage> MessageReceived;
}

/// <param name="Notification">The text to show; null for a message that only carries data.</param>
public sealed record PushMessage(string? Notification);
