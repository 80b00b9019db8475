namespace Cordon.Platform;

/// <summary>Push messaging. It hands out the device's token; nobody sends it a message.</summary>
public static class MessagingService
{
    public static void Listen(Action<string> onToken) => Device.Settings.messaging.AnswerOverNetwork(succeeded =>
    {
        if (succeeded)
            onToken(Device.Identifier("messaging"));
    });
}
