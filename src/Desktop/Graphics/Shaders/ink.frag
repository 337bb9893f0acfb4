// Inks the pixels that lie just outside something nearer. It works on 1 / distance, which is linear across any flat
// surface: two opposite neighbours average to the centre there, however steeply the surface is seen.
uniform sampler2D picture;
uniform vec4 taps[10]; // offset in uv, and how much ink something that far off gives
uniform vec4 inkColor;
uniform vec2 inkStep;  // the least step in depth that is inked: in world units, and per unit of distance

in vec2 vUv;
out vec4 result;

float nearness(vec2 offset) { return 1.0 - textureLod(picture, vUv + offset, 0.0).r; }

float bend(vec2 offset, float here) { return abs(nearness(offset) + nearness(-offset) - 2.0 * here); }

void main()
{
    float here = nearness(vec2(0.0));
    float least = max(max(inkStep.x * here, inkStep.y) * here, 1e-6);

    // The first three pairs form a hexagon around the pixel, and rule out nearly all of the picture.
    if (max(max(bend(taps[0].xy, here), bend(taps[1].xy, here)), bend(taps[2].xy, here)) < least) discard;

    float coverage = 0.0, nearest = 0.0;
    for (int i = 0; i < 10; i++)
    {
        float a = nearness(taps[i].xy), b = nearness(-taps[i].xy);
        float front = max(a, b);
        float hit = clamp(min(front - here, a + b - 2.0 * here) / least - 1.0, 0.0, 1.0) * taps[i].z;
        coverage = max(coverage, hit);
        nearest = max(nearest, hit > 0.0 ? front : 0.0);
    }
    if (coverage < 0.02) discard;

    // The line stands where its object does, so that glass and clouds sort against it too.
    gl_FragDepth = 1.0 - nearest;
    result = vec4(inkColor.rgb, 1.0) * (coverage * inkColor.a);
}
