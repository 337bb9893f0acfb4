in vec2 vUv;
out vec4 result;

void main()
{
    // The two halves overlap a little, or the middle colour would show as a line.
    vec3 low = mix(skyBottom.rgb, skyMiddle.rgb, vUv.y * 2.0);
    vec3 high = mix(skyMiddle.rgb, skyTop.rgb, vUv.y * 2.0 - 1.0);
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    result = vec4(mix(low, high, smoothstep(0.4, 0.6, vUv.y)) + dither / 255.0, 1.0);
}
