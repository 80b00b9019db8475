// Three soft blots, under the hips and under each foot: the middle in xy, the inverse of the radius in z, the darkness in w.
uniform vec4 uBlots[3];

in vec2 vPlace;

void main()
{
    float light = 1.0;
    for (int blot = 0; blot < 3; blot++)
    {
        vec2 offset = (vPlace - uBlots[blot].xy) * uBlots[blot].z * vec2(1.0, blot == 0 ? 1.0 : 0.6);
        float cover = max(1.0 - dot(offset, offset), 0.0);
        light *= 1.0 - uBlots[blot].w * cover * cover;
    }

    fragColor = vec4(0.01, 0.015, 0.025, 1.0 - light);
}
