layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in mat3x4 toWorld;
layout(location = 7) in vec4 tint;

uniform vec4 textureTransform;
uniform vec2 hullWidth; // in world units, and per unit of distance for the ink that will cover its inner edge

out vec4 vColor;
out float vHaze;
out float vFacing;
out vec2 vUv;
out vec2 vFaceUv;
out vec3 vNormal;
out vec3 vToEye;
out vec3 vShadow;

void main()
{
    vec3 world = vec4(position, 1.0) * toWorld;

#if defined(TOON) || defined(SCENERY) || defined(HULL) || defined(FOIL)
    // The cofactors keep normals true under squash and stretch, and need no inverse of a matrix that may be flat.
    vec3 x = toWorld[0].xyz, y = toWorld[1].xyz, z = toWorld[2].xyz;
    vec3 n = normal * mat3(cross(y, z), cross(z, x), cross(x, y));
    n *= inversesqrt(max(dot(n, n), 1e-30)) * (dot(x, cross(y, z)) < 0.0 ? -1.0 : 1.0);
    vNormal = n;
    vFacing = dot(n, toLight.xyz);
    vToEye = normalize(eye.xyz - world);
#endif

#ifdef HULL
    // Pushed back along the line of sight, so that the rim shows around a model and not between its parts.
    world += n * (hullWidth.x + hullWidth.y * distance(world, eye.xyz));
    world += normalize(world - eye.xyz) * hullWidth.x * 6.0;
#endif

#ifdef SHADOWED
    vShadow = (worldToShadow * vec4(world + n * shadowTexel.y, 1.0)).xyz * 0.5 + 0.5;
#endif

#ifdef PLAIN
    vColor = tint;
#else
    vColor = color * tint;
#endif

    vUv = uv * textureTransform.xy + textureTransform.zw;
    vFaceUv = uv;
    vHaze = (world.z - hazeRange.x) * hazeRange.y;
    gl_Position = worldToClip * vec4(world, 1.0);
}
