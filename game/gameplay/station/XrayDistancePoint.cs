namespace Cordon.Game;

/// <summary>The volume within which the player is close enough to use the scanner.</summary>
public sealed class XrayDistancePoint : Component
{
    protected override void OnTriggerEnter(Collider other) => GameManager.Instance.OnActiveXray(true);

    protected override void OnTriggerExit(Collider other) => GameManager.Instance.OnActiveXray(false);
}
