namespace Cordon.Platform;

/// <summary>The attribution service's callbacks reach the game only while a scene holds one of these.</summary>
public sealed class AttributionReceiver : Component
{
    protected override void OnWake() => AttributionService.Receiver = this;
}
