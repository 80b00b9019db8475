namespace Cordon.Platform;

/// <summary>Push messaging. It hands out the device's token; nobody sends it a message.</summary>
public static class MessagingService
{
    /// <summary>Never raised here, where nobody can reach the device.</summary>
    public static event Action<string>? MessageReceived { add { } remove { } }

    public static void Listen(Action<string> onToken) => Device.Settings.messaging.AnswerOverNetwork(succeeded =>
    {
        if (succeeded)
            onToken(Device.Identifier("messaging"));
    });
}
