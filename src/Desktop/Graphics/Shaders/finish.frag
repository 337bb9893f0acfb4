// Brings the scene to the screen: bends it under the ripples and smooths the stairs out of its edges.
uniform sampler2D picture;
uniform vec4 pictureSize; // width, height, and one over each
uniform vec4 ripples[8];  // centre in uv, radius, width
uniform vec4 rippleAmplitudes[8];
uniform int rippleCount;

in vec2 vUv;
out vec4 result;

const float LeastContrast = 0.06;
const int SearchSteps = 5;

float luma(vec3 color) { return dot(color, vec3(0.3, 0.55, 0.15)); }

float lumaAt(vec2 at) { return luma(textureLod(picture, at, 0.0).rgb); }

vec2 rippled(vec2 at)
{
    vec2 toHeights = vec2(pictureSize.x * pictureSize.w, 1.0);
    vec2 push = vec2(0.0);
    for (int i = 0; i < rippleCount; i++)
    {
        vec2 away = (at - ripples[i].xy) * toHeights;
        float reach = length(away);
        float across = clamp((reach - ripples[i].z) / ripples[i].w, -1.0, 1.0);
        float swell = 1.0 - across * across;
        push += away / max(reach, 0.05) * swell * swell * rippleAmplitudes[i].x;
    }
    return at - push / toHeights;
}

// Finds the ends of the stair that a pixel lies on, and blends across the edge by how far along the stair it is.
vec3 smoothed(vec2 at, float here, vec4 around)
{
    vec2 texel = pictureSize.zw;
    bool level = abs(around.z + around.w - 2.0 * here) >= abs(around.x + around.y - 2.0 * here);
    vec2 sides = level ? around.zw : around.xy;
    bool first = abs(sides.x - here) >= abs(sides.y - here);
    float other = first ? sides.x : sides.y;
    vec2 across = (level ? vec2(0.0, texel.y) : vec2(texel.x, 0.0)) * (first ? -1.0 : 1.0);
    vec2 along = level ? vec2(texel.x, 0.0) : vec2(0.0, texel.y);

    vec2 edge = at + across * 0.5;
    float onEdge = (here + other) * 0.5, tolerance = abs(other - here) * 0.25;
    vec2 reach = vec2(0.0), ends = vec2(0.0), open = vec2(1.0);
    for (int i = 0; i < SearchSteps; i++)
    {
        reach += open * (i < 2 ? 1.0 : float(i * i) * 0.5);
        ends = vec2(lumaAt(edge - along * reach.x), lumaAt(edge + along * reach.y)) - onEdge;
        open = step(abs(ends), vec2(tolerance));
        if (open.x + open.y == 0.0) break;
    }

    float end = reach.x < reach.y ? ends.x : ends.y;
    float blend = (end < 0.0) != (here < onEdge) ? 0.5 - (min(reach.x, reach.y) - 0.5) / (reach.x + reach.y - 1.0) : 0.0;
    float lone = abs(dot(around, vec4(0.25)) - here) / (abs(other - here) + 1e-4);
    return textureLod(picture, at + across * max(blend, min(lone * lone, 0.6) * 0.6), 0.0).rgb;
}

void main()
{
#ifdef RIPPLED
    vec2 at = rippled(vUv);
#else
    vec2 at = vUv;
#endif

#ifdef SMOOTHED
    vec2 texel = pictureSize.zw;
    vec3 color = textureLod(picture, at, 0.0).rgb;
    float here = luma(color);
    vec4 around = vec4(
        lumaAt(at - vec2(texel.x, 0.0)), lumaAt(at + vec2(texel.x, 0.0)),
        lumaAt(at - vec2(0.0, texel.y)), lumaAt(at + vec2(0.0, texel.y)));
    vec4 contrast = abs(around - here);
    if (max(max(contrast.x, contrast.y), max(contrast.z, contrast.w)) < LeastContrast) discard;
    result = vec4(smoothed(at, here, around), 1.0);
#else
    result = vec4(textureLod(picture, at, 0.0).rgb, 1.0);
#endif
}
