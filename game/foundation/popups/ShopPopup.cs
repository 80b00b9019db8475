namespace Cordon.Game;

/// <summary>The shop, which has nothing to sell.</summary>
public sealed class ShopPopup : Window;
