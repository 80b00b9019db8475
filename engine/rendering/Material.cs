namespace Cordon.Engine;

/// <summary>How a surface's colour meets what is already drawn. Only opaque surfaces write depth.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
    Multiply,
}

/// <summary>A shader with its values and its way of drawing.</summary>
public sealed class Material : Uniforms
{
    public Material(Shader shader)
    {
        Shader = shader;
        Upcoming.Materials.Announce(this);
    }

    public Shader Shader { get; }

    public Blend Blend { get; init; }

    public bool IsDoubleSided { get; init; }

    public bool TestsDepth { get; init; } = true;

    /// <summary>Opaque surfaces are drawn first, near to far, then the others, far to near; within each, a lower order first.</summary>
    public int Order { get; init; }
}
