uniform sampler2D picture;

in vec2 vUv;
in vec4 vColor;
out vec4 result;

void main()
{
    // The bias picks the larger of two mip levels, which keeps small text crisp.
    result = texture(picture, vUv, -0.4) * vColor;
}
