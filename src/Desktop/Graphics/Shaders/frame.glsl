// What every shader may know about the picture; FrameUniforms.cs is its mirror.
layout(std140) uniform Frame
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;
    vec4 toLight;
    vec4 light;
    vec4 shade;
    vec4 haze;
    vec4 skyTop;
    vec4 skyMiddle;
    vec4 skyBottom;
    vec2 hazeRange;   // start, 1 / length
    vec2 shadowTexel; // in the map, and as a step off the surface in world units
};
