namespace Cordon.Engine;

/// <summary>The kinds of value that a shader can be given.</summary>
public enum UniformKind
{
    Numbers,
    Array,
    Texture,
}

/// <summary>One named value. Of <see cref="Numbers"/>, as many are used as the shader's type has.</summary>
public readonly record struct Uniform(UniformKind Kind, Vector4 Numbers = default, Vector4[]? Array = null, Texture? Texture = null);

/// <summary>Named values for a shader. Setting one again allocates nothing, and a name that the shader lacks is ignored.</summary>
public class Uniforms
{
    /// <summary>Values for every shader, such as fog and lights. A material's own, and then a renderer's, win over them.</summary>
    public static Uniforms Global { get; } = new();

    public Dictionary<string, Uniform> Values { get; } = [];

    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void Set(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0));

    public void Set(string name, Vector3 value) => Set(name, new Vector4(value, 0));

    public void Set(string name, Vector4 value) => Values[name] = new Uniform(UniformKind.Numbers, value);

    /// <summary>The array is kept and not copied, so later changes to it are drawn.</summary>
    public void Set(string name, Vector4[] values) => Values[name] = new Uniform(UniformKind.Array, Array: values);

    public void Set(string name, Texture texture) => Values[name] = new Uniform(UniformKind.Texture, Texture: texture);
}
