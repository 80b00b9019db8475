out vec2 vWeave;
out vec3 vColor;

const float MESHES_PER_METRE = 9.0;

void main()
{
    vWeave = vec2(aUv.x + aUv.y, aUv.x - aUv.y) * MESHES_PER_METRE;
    vColor = present(vec3(0.07, 0.085, 0.11), aPosition).rgb;
    gl_Position = project(aPosition, vec3(0.0, 1.0, 0.0));
}
