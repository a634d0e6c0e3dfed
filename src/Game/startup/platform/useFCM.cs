namespace Runemarch.Game;

/// <summary>Push messages. A notification waits in <see cref="fcmMessage"/> until the hub or a land shows it.</summary>
public static class useFCM
{
    /// <summary>The device's push token, once <see cref="bToken"/> says that one has come.</summary>
    public static string tId = "";

    public static bool bToken;

    public static void initFCM()
    {
        if (tId == "" && !bToken)
        {
            services.Push.TokenReceived += OnTokenReceived;
            services.Push.MessageReceived += OnMessageReceived;
        }
    }

    private static void OnTokenReceived(string token) => (tId, bToken) = (token, true);

    private static void OnMessageReceived(PushMessage message) => fcmMessage = message.Notification ?? fcmMessage;
}
