/*
 * Compiles and links two shader stages, then divides the active uniforms: the names claimed in the
 * constructor are filled by the methods here, and the rest become slots that materials fill.
 * OpenGL writes uniforms to the program in use, so Use must come before SetValues, SetPose and
 * SetOutline, as MeshPainter does for each draw. Graphics.Bind must have run before one is made,
 * because even the field initializers call Gl.
 */
using Silk.NET.OpenGL;
using static Cordon.Desktop.Graphics;

namespace Cordon.Desktop;

/// <summary>A linked pair of shader stages, and the uniforms that it reads.</summary>
internal sealed unsafe class ShaderProgram
{
    private static readonly Matrix4x4[] BindPose = [.. Enumerable.Repeat(Matrix4x4.Identity, MeshRenderer.MostBones)];
    /// <summary>
    /// Scratch space shared by all programs: SetPose overwrites it and uploads it before returning,
    /// so nothing may rely on its contents between calls.
    /// </summary>
    private static readonly Vector4[] BoneRows = new Vector4[MeshRenderer.MostBones * 3];

    private readonly uint handle = Gl.CreateProgram();
    private readonly List<UniformSlot> slots = [];
    /// <summary>
    /// A claimed name that the linked program lacks adds -1 here, so ListSlots then passes over
    /// active uniforms without a location as well.
    /// </summary>
    private readonly HashSet<int> ownLocations = [];
    private readonly int model, viewProjection, eye, time, viewport, bones, shadowViewProjection, outlinePixels, outlineColor;

    /// <exception cref="AssetException">A stage does not compile, or the two do not fit together.</exception>
    public ShaderProgram(string name, string vertex, string fragment)
    {
        Attach(ShaderType.VertexShader, vertex, $"The vertex stage of the shader {name}");
        Attach(ShaderType.FragmentShader, fragment, $"The fragment stage of the shader {name}");
        Gl.LinkProgram(handle);
        if (Gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new AssetException($"The shader {name} does not link:\n{Gl.GetProgramInfoLog(handle)}");

        // The sampler uniform below and the constructors of the texture slots write to the program
        // in use, so this must come before them.
        Gl.UseProgram(handle);
        (model, bones) = (Claim("uModel"), Claim("uBones"));
        (viewProjection, eye, time, viewport) = (Claim("uViewProjection"), Claim("uEye"), Claim("uTime"), Claim("uViewport"));
        (outlinePixels, outlineColor) = (Claim("uOutlinePixels"), Claim("uOutlineColor"));
        shadowViewProjection = Claim("uShadowViewProjection");
        Gl.Uniform1(Claim("uShadowMap"), ShadowMap.Unit);
        // Runs after the last Claim; a matrix such as uModel would otherwise reach NumberSlot,
        // which throws for its type.
        ListSlots();
    }

    public void Use(in View view)
    {
        Gl.UseProgram(handle);
        SetMatrices(viewProjection, view.ViewProjection);
        SetMatrices(shadowViewProjection, view.ShadowViewProjection);
        Gl.Uniform3(eye, view.Eye);
        Gl.Uniform2(viewport, view.Viewport);
        Gl.Uniform1(time, (float)Time.Game);
    }

    public void SetPose(in Matrix4x4 localToWorld, Matrix4x4[]? pose)
    {
        SetMatrices(model, localToWorld);
        // A shader that reads no bones has location -1, which saves packing them.
        if (bones < 0)
            return;

        // Three rows of each, which are the columns of the engine's matrices for row vectors. Beyond the most, as with any
        // array, the rest is left out.
        var matrices = pose ?? BindPose;
        // A pose of 2 bones uploads 6 rows and does not touch those after them.
        int count = Math.Min(matrices.Length, MeshRenderer.MostBones);
        for (int index = 0; index < count; index++)
        {
            ref readonly var bone = ref matrices[index];
            // The dot product of this row with (x, y, z, 1) is the moved x. A bone that only
            // shifts by 5 along x gives (1, 0, 0, 5). The matrix's fourth column is dropped, so a
            // bone can turn, scale, shear and move but not project.
            BoneRows[index * 3] = new(bone.M11, bone.M21, bone.M31, bone.M41);
            BoneRows[index * 3 + 1] = new(bone.M12, bone.M22, bone.M32, bone.M42);
            BoneRows[index * 3 + 2] = new(bone.M13, bone.M23, bone.M33, bone.M43);
        }

        fixed (Vector4* first = BoneRows)
            Gl.Uniform4(bones, (uint)(count * 3), (float*)first);
    }

    /// <summary>
    /// The width is in pixels of the current viewport: MeshPainter turns a width of 2 into 4 when
    /// the viewport is 1440 high, twice its reference height.
    /// </summary>
    public void SetOutline(float pixels, Color color)
    {
        Gl.Uniform1(outlinePixels, pixels);
        Gl.Uniform4(outlineColor, color.R, color.G, color.B, color.A);
    }

    public void SetValues(Material material, Uniforms? overrides)
    {
        // Overrides win over the material, and the material over the global values. A slot is set
        // even when all three lack its name, because null makes it write its fallback over what
        // the last draw left.
        foreach (var slot in slots)
            slot.Set(Find(overrides, slot.Name) ?? Find(material, slot.Name) ?? Find(Uniforms.Global, slot.Name));
    }

    private static Uniform? Find(Uniforms? source, string name) =>
        source != null && source.Values.TryGetValue(name, out var value) ? value : null;

    // Read by columns, the engine's matrices for row vectors are GLSL's matrices for column vectors.
    private static void SetMatrices(int location, params ReadOnlySpan<Matrix4x4> matrices)
    {
        if (location < 0)
            return;

        fixed (Matrix4x4* first = matrices)
            Gl.UniformMatrix4(location, (uint)matrices.Length, transpose: false, (float*)first);
    }

    private void Attach(ShaderType type, string source, string subject)
    {
        uint stage = Gl.CreateShader(type);
        Gl.ShaderSource(stage, source);
        Gl.CompileShader(stage);
        if (Gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new AssetException($"{subject} does not compile:\n{Gl.GetShaderInfoLog(stage)}");

        Gl.AttachShader(handle, stage);
        // An attached stage is only marked for deletion, and OpenGL frees it together with the
        // program.
        Gl.DeleteShader(stage);
    }

    private int Claim(string name)
    {
        int location = Gl.GetUniformLocation(handle, name);
        ownLocations.Add(location);
        return location;
    }

    private void ListSlots()
    {
        int count = Gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms);
        int units = 0;
        for (uint index = 0; index < count; index++)
        {
            // OpenGL reports an array under the name of its first element, with its element count
            // in length. Without the suffix the name matches the key that a material uses, and
            // still finds the location of the first element.
            string name = Gl.GetActiveUniform(handle, index, out int length, out var type).Replace("[0]", "");
            int location = Gl.GetUniformLocation(handle, name);
            if (ownLocations.Contains(location))
                continue;

            // Samplers take units 0, 1, 2 and so on, and numbers take none. Unit 15 belongs to the
            // shadow map, which leaves room for 15 samplers in a shader.
            slots.Add(type == UniformType.Sampler2D
                ? new TextureSlot(name, location, units++)
                : new NumberSlot(name, handle, location, type, length));
        }
    }
}
