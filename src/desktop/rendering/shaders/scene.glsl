// Shared by every mesh shader. Light is added up in linear space; squaring and the square root stand in for the sRGB curve.
layout(std140) uniform Scene
{
    mat4 toClip;
    mat4 toShadow;
    vec4 eye;
    vec4 toSun;     // w: how much of the sun a shadow takes away
    vec4 sunlight;  // w: the width of a shadow texel in the world
    vec4 skylight;  // w: the width of a shadow texel in the map
    vec4 fogColour;
    vec4 fogPlane;  // 0 where the fog starts, 1 where it is solid
};

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;
layout(location = 4) in float bone;

// Three rows for each pose.
#ifdef BONED
uniform vec4 poses[3 * MAX_BONES];
#define POSE (3 * int(bone))
#else
uniform vec4 poses[3];
#define POSE 0
#endif

vec3 posed(vec4 v)
{
#ifdef SCENERY
    return v.xyz;
#else
    return vec3(dot(poses[POSE], v), dot(poses[POSE + 1], v), dot(poses[POSE + 2], v));
#endif
}
#endif
