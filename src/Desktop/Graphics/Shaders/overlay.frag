uniform sampler2D picture;
uniform bool repeats;

in vec2 vUv;
in vec4 vColor;
out vec4 result;

// A tilted picture that is painted right up to its edge would show stairs there, so its last pixel fades out.
float coverage()
{
    vec2 across = abs(dFdx(vUv)), up = abs(dFdy(vUv));
    vec2 inside = clamp(min(vUv, 1.0 - vUv) / (across + up + 1e-9), 0.0, 1.0);
    vec2 tilted = step(max(across, up) * 0.005 + 1e-7, min(across, up));
    inside = mix(vec2(1.0), inside, tilted);
    return repeats ? 1.0 : inside.x * inside.y;
}

void main()
{
    // The bias picks the larger of two mip levels, which keeps small text crisp.
    result = texture(picture, vUv, -0.4) * vColor * coverage();
}
