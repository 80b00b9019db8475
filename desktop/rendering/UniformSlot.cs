/*
 * Carries values from materials into one uniform each. ShaderProgram makes the slots once after
 * linking and calls Set on each of them for every draw, with null where no source has the name. A
 * texture slot changes only what is bound to its unit, while a number slot packs four-part vectors
 * into the narrower layout of its uniform and uploads them.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Cordon.Desktop.Graphics;

namespace Cordon.Desktop;

/// <summary>A uniform that materials fill. One that nobody sets never keeps the value of an earlier draw.</summary>
internal abstract class UniformSlot(string name)
{
    public string Name { get; } = name;

    /// <summary>
    /// The slot's program must be in use. Null still has to write a fallback.
    /// </summary>
    public abstract void Set(Uniform? value);
}

/// <summary>A sampler, which reads white when it is given no texture.</summary>
internal sealed class TextureSlot : UniformSlot
{
    private readonly int unit;

    public TextureSlot(string name, int location, int unit) : base(name)
    {
        this.unit = unit;
        // The program remembers its sampler's unit, so once is enough.
        Gl.Uniform1(location, unit);
    }

    public override void Set(Uniform? value) => GpuTexture.Bind(value?.Texture ?? BitmapTexture.White, unit);
}

/// <summary>A number, a vector or an array of them, which falls back on the value that the shader declares.</summary>
internal sealed unsafe class NumberSlot : UniformSlot
{
    private readonly int location;
    private readonly UniformType type;
    private readonly int width;
    private readonly Vector4 declared;
    private readonly float[] numbers;

    public NumberSlot(string name, uint program, int location, UniformType type, int length) : base(name)
    {
        (this.location, this.type) = (location, type);
        width = type switch
        {
            UniformType.Float or UniformType.Int or UniformType.Bool => 1,
            UniformType.FloatVec2 => 2,
            UniformType.FloatVec3 => 3,
            UniformType.FloatVec4 => 4,
            _ => throw new AssetException($"The uniform {name} is a {type}, which a material cannot set."),
        };
        // An array of 4 three-part vectors takes 12 floats.
        numbers = new float[width * length];

        Vector4 initial = default;
        // Read before the first Set, while the uniform still holds its initial value. For an array
        // this is the first element only.
        Gl.GetUniform(program, location, (float*)&initial);
        declared = initial;
    }

    public override void Set(Uniform? value)
    {
        // An array wins over a single value, which is otherwise packed as an array of one.
        var single = value?.Numbers ?? declared;
        Pack(value?.Array ?? new ReadOnlySpan<Vector4>(in single));
        uint count = (uint)(numbers.Length / width);
        fixed (float* first = numbers)
        {
            // OpenGL takes no floats for an int uniform, so 2.7 is sent as 2. A bool does accept
            // them, with 0 as false.
            if (type == UniformType.Int)
                Gl.Uniform1(location, (int)*first);
            else if (width == 1)
                Gl.Uniform1(location, count, first);
            else if (width == 2)
                Gl.Uniform2(location, count, first);
            else if (width == 3)
                Gl.Uniform3(location, count, first);
            else
                Gl.Uniform4(location, count, first);
        }
    }

    /// <summary>
    /// With width 3 and room for 4 elements, (1, 2, 3, 9) and (4, 5, 6, 9) become 1, 2, 3, 4, 5, 6
    /// and six zeros. Values beyond the room are left out.
    /// </summary>
    private void Pack(ReadOnlySpan<Vector4> values)
    {
        var source = MemoryMarshal.Cast<Vector4, float>(values);
        int count = Math.Min(values.Length, numbers.Length / width);
        for (int index = 0; index < count; index++)
            source.Slice(index * 4, width).CopyTo(numbers.AsSpan(index * width));

        // Clears what a longer array left from an earlier draw.
        numbers.AsSpan(count * width).Clear();
    }
}
