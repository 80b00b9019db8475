// A square turned toward the camera, and drawn a little toward it so that the lamp's wall does not cut it off.
out vec2 vCorner;
out vec3 vColor;

void main()
{
    vec3 toEye = normalize(uEye - aPosition);
    vec3 right = normalize(cross(toEye, vec3(0.0, 1.0, 0.0)));
    vCorner = aUv;
    vColor = aColor.rgb;
    gl_Position = project(aPosition + (right * aUv.x + cross(right, toEye) * aUv.y + toEye * 0.6) * aColor.a, toEye);
}
