// Copies a depth picture of the same size, pixel for pixel.
uniform sampler2D picture;

void main() { gl_FragDepth = texelFetch(picture, ivec2(gl_FragCoord.xy), 0).r; }
