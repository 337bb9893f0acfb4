// Inks the pixels that lie just outside something nearer. It works on 1 / distance, which is linear across any flat
// surface: two opposite neighbours average to the centre there, however steeply the surface is seen.
uniform sampler2D picture;
uniform vec4 pictureSize; // width, height, and one over each
uniform vec4 rings[3];    // two offsets in pixels, outermost ring first; each is also turned by every right angle
uniform int ringCount;
uniform float thickness;
uniform vec4 inkColor;
uniform vec2 inkStep;     // the least step in depth that is inked: in world units, and per unit of distance

in vec2 vUv;
out vec4 result;

float here, least;
float coverage = 0.0, nearest = 0.0, sharpest = 0.0;

float nearness(vec2 offset) { return 1.0 - textureLod(picture, vUv + offset * pictureSize.zw, 0.0).r; }

void compare(vec2 offset, float strength)
{
    float a = nearness(offset), b = nearness(-offset);
    float front = max(a, b), bend = a + b - 2.0 * here;
    float hit = clamp(min(front - here, bend) / least - 1.0, 0.0, 1.0) * strength;
    coverage = max(coverage, hit);
    nearest = max(nearest, hit > 0.0 ? front : 0.0);
    sharpest = max(sharpest, abs(bend));
}

void main()
{
    here = nearness(vec2(0.0));
    least = max(max(inkStep.x * here, inkStep.y) * here, 1e-6);

    // The first ring rules out nearly every pixel. A software rasteriser saves work on leaving a loop but not on a branch,
    // hence the count that the compiler cannot unroll.
    for (int i = 0; i < ringCount; i++)
    {
        vec4 ring = i == 0 ? rings[0] : i == 1 ? rings[1] : rings[2];
        vec2 strength = clamp(thickness + 1.0 - vec2(length(ring.xy), length(ring.zw)), 0.0, 1.0);
        compare(ring.xy, strength.x);
        compare(vec2(-ring.y, ring.x), strength.x);
        compare(ring.zw, strength.y);
        compare(vec2(-ring.w, ring.z), strength.y);
        if (sharpest < least) break;
    }
    if (coverage < 0.02) discard;

    // The line stands where its object does, so that glass and clouds sort against it too.
    gl_FragDepth = 1.0 - nearest;
    result = vec4(inkColor.rgb, 1.0) * (coverage * inkColor.a);
}
