in vec3 vPosition;
in vec3 vNormal;
in vec3 vBindPosition;
in vec4 vUv;
in vec4 vTint;

void main()
{
    float facing = abs(dot(normalize(vNormal), normalize(uEye - vPosition)));
    vec3 bone = mix(vec3(0.1, 0.36, 0.8), vec3(0.66, 0.9, 1.0), facing * facing);
    fragColor = vec4(bone * (0.15 + 0.85 * vTint.a), 1.0);
}
