using System.Diagnostics.CodeAnalysis;

namespace Runemarch.LocalServer.Protocol;

/// <summary>Ends a request with a message for the player. Whatever the request had changed so far is dropped.</summary>
public sealed class Refusal(Message reason) : Exception($"Refused with {reason}.")
{
    public Message Reason => reason;

    public static void If([DoesNotReturnIf(true)] bool condition, Message reason)
    {
        if (condition)
        {
            throw new Refusal(reason);
        }
    }

    public static void Unless([DoesNotReturnIf(false)] bool condition, Message reason) => If(!condition, reason);
}
