// Stretches the scene over the screen, bent under the ripples if there are any.
uniform sampler2D picture;
uniform vec4 pictureSize; // width, height, and one over each
uniform vec4 ripples[8];  // centre in uv, radius, half the width
uniform vec4 rippleAmplitudes[8];
uniform int rippleCount;

in vec2 vUv;
out vec4 result;

void main()
{
    vec2 at = vUv;
#ifdef RIPPLED
    vec2 toHeights = vec2(pictureSize.x * pictureSize.w, 1.0);
    for (int i = 0; i < rippleCount; i++)
    {
        vec2 away = (vUv - ripples[i].xy) * toHeights;
        float reach = length(away);
        float across = clamp((reach - ripples[i].z) / ripples[i].w, -1.0, 1.0);
        float swell = 1.0 - across * across;
        at -= away / max(reach, 0.05) * swell * swell * rippleAmplitudes[i].x / toHeights;
    }
#endif
    result = vec4(textureLod(picture, at, 0.0).rgb, 1.0);
}
