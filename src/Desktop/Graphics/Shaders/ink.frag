// Inks the pixels that lie just outside something nearer. It works on 1 / distance, which is linear across any flat
// surface: two opposite neighbours average to the centre there, however steeply the surface is seen.
uniform sampler2D picture;
uniform vec4 taps[12]; // offset in uv, strength
uniform vec4 inkColor;
uniform vec2 inkStep;  // the least step in depth that is inked: in world units, and per unit of distance

in vec2 vUv;
out vec4 result;

float nearness(vec2 at) { return 1.0 - textureLod(picture, at, 0.0).r; }

float coverage = 0.0;
float nearest = 0.0;

float bend(int tap, float here) { return nearness(vUv + taps[tap].xy) + nearness(vUv - taps[tap].xy) - 2.0 * here; }

void main()
{
    float here = nearness(vUv);
    float least = max(max(inkStep.x * here, inkStep.y) * here, 1e-6);

    // The outermost four pairs rule out nearly every pixel.
    if (max(max(abs(bend(0, here)), abs(bend(1, here))), max(abs(bend(2, here)), abs(bend(3, here)))) < least) discard;

    for (int i = 0; i < 12; i++)
    {
        float a = nearness(vUv + taps[i].xy), b = nearness(vUv - taps[i].xy);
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
