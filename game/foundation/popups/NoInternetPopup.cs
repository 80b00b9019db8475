namespace Cordon.Game;

/// <summary>Says that the device is offline.</summary>
public sealed class NoInternetPopup : Window;
