uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec3 surface; // gloss, haze, shine location

in vec4 vColor;
in float vHaze;
in float vFacing;
in vec2 vUv;
in vec2 vFaceUv;
in vec3 vNormal;
in vec3 vToEye;
in vec3 vShadow;

out vec4 result;

const float Terminator = 0.12;

float sunlight()
{
    // Two filtered looks are as many as a software rasteriser can afford on a picture full of ground.
    vec3 apart = vec3(0.5, 0.5, 0.0) * shadowTexel.x;
    return smoothstep(0.1, 1.9, texture(shadowMap, vShadow + apart) + texture(shadowMap, vShadow - apart));
}

float litShare(float facing) { return clamp((facing - Terminator) / (fwidth(facing) * 1.5 + 0.05) + 0.5, 0.0, 1.0); }

// A slight slope within each tone keeps the top of a block apart from its front.
vec3 tone(float facing, float lit) { return mix(shade.rgb * (1.0 + 0.08 * facing), light.rgb * (0.92 + 0.16 * facing), lit); }

vec3 toon(vec3 paint, float alpha)
{
    vec3 n = normalize(vNormal);
#ifdef BLENDED
    n = faceforward(n, -vToEye, n);
#endif
    float facing = dot(n, toLight.xyz);
    float lit = litShare(facing);
#ifdef SHADOWED
    lit *= sunlight();
#endif
    vec3 shaded = paint * tone(facing, lit);

    // Only curved surfaces get a rim: a floor seen edge on would light up from end to end.
    float rim = smoothstep(0.58, 0.72, 1.0 - dot(n, vToEye)) * min(1.0, fwidth(facing) * 300.0);
    shaded += rim * (0.05 + 0.09 * lit) * (paint * 0.5 + 0.5 * alpha) * light.rgb;

#ifdef GLOSS
    float glint = dot(n, normalize(toLight.xyz + vToEye));
    float spot = clamp((glint - 0.972) / (fwidth(glint) + 0.004) + 0.5, 0.0, 1.0);
    shaded = mix(shaded, vec3(alpha), spot * surface.x * (0.2 + 0.6 * lit));
#endif
    return shaded;
}

void main()
{
#ifdef BLENDED
    vec4 paint = vec4(vColor.rgb * vColor.a, vColor.a);
#else
    vec4 paint = vec4(vColor.rgb, 1.0);
#endif

#ifdef TEXTURED
    vec4 texel = texture(picture, vUv, -0.4);
#ifdef CUTOUT
    if (texel.a < 0.5) discard;
    texel /= texel.a;
#endif
    paint *= texel;
#endif

#ifdef TOON
    paint.rgb = toon(paint.rgb, paint.a);
#endif

#ifdef SCENERY
    // Scenery covers most of the picture, often in several layers, so it gets the two tones and nothing else.
    paint.rgb *= tone(vFacing, litShare(vFacing));
#endif

#ifdef FOIL
    float phase = vFaceUv.x * 0.9 + vFaceUv.y * 1.3 + (vNormal.x - vToEye.x) * 1.6 + vNormal.y;
    vec3 rainbow = 0.5 + 0.5 * cos(6.2832 * (phase + vec3(0.0, 0.33, 0.67)));
    paint.rgb = mix(paint.rgb, paint.rgb * 0.55 + rainbow * 0.6 * paint.a, 0.6);
#endif

#ifdef SHINE
    // A card swings the location from about 0.28 to 0.72, which has to carry the band from corner to corner.
    float across = (vFaceUv.x * 0.6 + vFaceUv.y * 0.4 - 0.5) - (surface.z - 0.5) * 2.6;
    float band = smoothstep(0.085, 0.065, abs(across)) + smoothstep(0.03, 0.015, abs(across - 0.14));
    paint.rgb = mix(paint.rgb, vec3(paint.a), band * 0.55);
#endif

    float mist = clamp(vHaze, 0.0, 1.0) * surface.y;
#ifdef ADDITIVE
    result = vec4(paint.rgb * (1.0 - mist), 0.0);
#else
    result = vec4(mix(paint.rgb, haze.rgb * paint.a, mist), paint.a);
#endif
}
