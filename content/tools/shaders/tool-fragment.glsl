// The coat is a colour and a shine. Some light always comes from the player, so that a held tool shows in a dark corner.
in vec3 vPosition;
in vec3 vNormal;
in vec4 vCoat;

void main()
{
    vec3 normal = normalize(vNormal);
    vec3 light = shade(vCoat.rgb, vPosition, normal, 0.8, vCoat.a * 0.6, 40.0, 0.0, 1.0) * 0.75;
    float facing = max(dot(normal, normalize(uEye + vec3(0.0, 0.35, 0.0) - vPosition)), 0.0);
    float sheen = facing * facing * facing;
    sheen *= sheen * sheen;
    fragColor = vec4(toneMap(light + vCoat.rgb * facing * 0.3 + sheen * sheen * vCoat.a * 0.07), 1.0);
}
