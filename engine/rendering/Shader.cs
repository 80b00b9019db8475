namespace Cordon.Engine;

/// <summary>A pair of GLSL 3.30 sources. The renderer puts the version line and a prelude in front of each.</summary>
/// <remarks>
/// Both stages get <c>uModel</c>, <c>uViewProjection</c>, <c>uEye</c>, <c>uTime</c> (game seconds) and
/// <c>uViewport</c> (pixels). The vertex stage gets <c>aPosition</c>, <c>aNormal</c>, <c>aUv</c>, <c>aUv2</c>,
/// <c>aColor</c> and <c>mat4 skinning()</c>, the blend of <see cref="MeshRenderer.Bones"/> in the object's own space. It
/// ends with <c>gl_Position = project(worldPosition, worldNormal)</c>, which lets the renderer reuse it for shadows and
/// outlines. The fragment stage writes <c>fragColor</c> as it is shown, tone mapping included, and gets
/// <c>float lightReaching(vec3 worldPosition)</c>: 0 in the <see cref="ShadowLight"/>'s live shadow, else 1.
/// <c>LIVE_SHADOWS</c> is defined where such shadows are drawn.
/// </remarks>
public sealed record Shader(string Name, string Vertex, string Fragment);
