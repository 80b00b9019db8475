namespace Cordon.Content;

/// <summary>Raises the hand into view when a tool is taken, and lets it drift a little with the player's breath.</summary>
internal sealed class HandSway(Vector3 rest) : Component
{
    private const float RaiseSeconds = 0.35f;
    private const float RaiseHeight = 0.3f;

    private float held;

    protected override void OnEnable()
    {
        held = 0;
        Place();
    }

    protected override void OnUpdate()
    {
        held += Time.Delta;
        Place();
    }

    private void Place()
    {
        float lowered = Math.Max(1 - held / RaiseSeconds, 0);
        var breath = new Vector3(MathF.Sin(held * 0.9f), MathF.Sin(held * 1.7f), 0) * 0.0012f;
        Transform.LocalPosition = rest + breath - Vector3.UnitY * (RaiseHeight * lowered * lowered);
    }
}
