namespace Cordon.Game;

/// <summary>A gate that swings open, to local Euler angles.</summary>
public interface IOpenGate
{
    Vector3 OpenRotation { get; }

    float OpenTime { get; }

    void OpenGate();
}

/// <summary>A gate that swings shut, to local Euler angles.</summary>
public interface ICloseGate
{
    Vector3 CloseRotation { get; }

    float CloseTime { get; }

    void CloseGate();
}

/// <summary>A gate with one leaf or several.</summary>
public interface IGate<out T> : IOpenGate, ICloseGate
{
    T Gate { get; }
}

/// <summary>How every gate moves.</summary>
internal static class GateLeaves
{
    /// <summary>Turns the first leaf to the angles, and a second one to their mirror image.</summary>
    public static void Swing(Vector3 angles, float seconds, params ReadOnlySpan<Transform> leaves)
    {
        for (int index = 0; index < leaves.Length; index++)
        {
            Tweens.Kill(leaves[index]);
            leaves[index].RotateLocalTo(index == 0 ? angles : -angles, seconds);
        }

        GameManager.Instance.OnPlaySound(SoundType.VfxSound, SoundName.open_door);
    }
}
