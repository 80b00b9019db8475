/*
 * Turns one leaf between two local rotations through GateLeaves.Swing, which kills a turn still
 * running, so closing can interrupt opening.
 */
namespace Cordon.Game;

/// <summary>A door of the quarantine block, which opens for a recheck.</summary>
public sealed class GateQuarantineRoom : Component, IGate<Transform>
{
    public required Transform gateTransform;
    /// <summary>
    /// Local Euler angles despite the name: OpenRotation returns them and OpenGate turns the leaf
    /// to them.
    /// </summary>
    public Vector3 openPosition;
    public Vector3 closeRotation;
    public float openTime;
    public float closeTime;

    public Transform Gate => gateTransform;

    public Vector3 OpenRotation => openPosition;

    public float OpenTime => openTime;

    public Vector3 CloseRotation => closeRotation;

    public float CloseTime => closeTime;

    public void OpenGate() => GateLeaves.Swing(openPosition, openTime, gateTransform);

    public void CloseGate() => GateLeaves.Swing(closeRotation, closeTime, gateTransform);
}
