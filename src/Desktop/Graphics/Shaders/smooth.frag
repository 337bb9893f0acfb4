// Takes the stairs out of edges: finds the two ends of the step that a pixel lies on, and blends it with its neighbour
// across the edge by how near to an end it is.
uniform sampler2D picture;
uniform vec4 pictureSize; // width, height, and one over each
uniform int searchSteps;

in vec2 vUv;
out vec4 result;

const float LeastContrast = 0.05;

vec3 colorAt(vec2 offset) { return textureLod(picture, vUv + offset * pictureSize.zw, 0.0).rgb; }

float luma(vec3 color) { return dot(color, vec3(0.3, 0.55, 0.15)); }

void main()
{
    vec3 color = colorAt(vec2(0.0));
    vec3 left = colorAt(vec2(-1.0, 0.0)), right = colorAt(vec2(1.0, 0.0));
    vec3 below = colorAt(vec2(0.0, -1.0)), above = colorAt(vec2(0.0, 1.0));
    float here = luma(color);
    vec4 around = vec4(luma(left), luma(right), luma(below), luma(above)) - here;

    bool level = abs(around.z + around.w) >= abs(around.x + around.y);
    vec2 sides = level ? around.zw : around.xy;
    bool first = abs(sides.x) >= abs(sides.y);
    float contrast = first ? sides.x : sides.y;
    vec3 neighbour = level ? (first ? below : above) : (first ? left : right);
    vec2 along = level ? vec2(1.0, 0.0) : vec2(0.0, 1.0);
    vec2 across = along.yx * (first ? -1.0 : 1.0);

    // Each end tells whether the edge steps toward this pixel's side there (above 0), or away from it.
    vec2 reach = vec2(0.0), ends = vec2(0.0), open = vec2(1.0);
    for (int i = 0; i < searchSteps; i++)
    {
        // Longer strides would jump over ink lines that cross the edge.
        reach += open * (i < 3 ? 1.0 : 2.0);
        vec2 back = -along * reach.x, ahead = along * reach.y;
        ends = vec2(luma(colorAt(back) + colorAt(back + across)), luma(colorAt(ahead) + colorAt(ahead + across)));
        ends = (ends - 2.0 * here - contrast) * sign(contrast);
        open = step(abs(ends), vec2(abs(contrast) * 0.5));
        if (abs(contrast) < LeastContrast || open.x + open.y == 0.0) break;
    }

    bool stepsHere = (reach.x < reach.y ? ends.x : reach.y < reach.x ? ends.y : max(ends.x, ends.y)) > abs(contrast) * 0.5;
    float onStair = stepsHere ? 0.5 - (min(reach.x, reach.y) - 0.5) / (reach.x + reach.y) : 0.0;
    float lone = abs(dot(around, vec4(0.25))) / (abs(contrast) + 1e-4);
    float blend = max(onStair, min(lone * lone, 0.4)) * step(LeastContrast, abs(contrast));
    result = vec4(mix(color, neighbour, blend), 1.0);
}
