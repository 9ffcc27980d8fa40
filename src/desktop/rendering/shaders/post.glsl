// Passes over the whole picture: BRIGHT and BLUR make the bloom, anything else is the last pass.
BETWEEN vec2 point;

#ifdef VERTEX
void main()
{
    point = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(point * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;
uniform sampler2D bloom;
uniform vec2 texel;
out vec4 result;

vec3 at(vec2 offset)
{
    return textureLod(picture, point + offset * texel, 0.0).rgb;
}

#if defined(BRIGHT)
vec3 bright(vec2 offset)
{
    vec3 colour = at(offset);
    return colour * smoothstep(0.9, 1.0, max(colour.r, max(colour.g, colour.b)));
}

void main()
{
    result = vec4((bright(vec2(-1, -1)) + bright(vec2(1, -1)) + bright(vec2(-1, 1)) + bright(vec2(1, 1))) * 0.25, 1.0);
}

#elif defined(BLUR)
void main()
{
    result = vec4(at(vec2(0)) * 0.2 + (at(vec2(1.5)) + at(vec2(-1.5))) * 0.23 + (at(vec2(3.5)) + at(vec2(-3.5))) * 0.12
        + (at(vec2(5.5)) + at(vec2(-5.5))) * 0.05, 1.0);
}

#else
// Finds the direction of an edge from the four corners of the pixel, and blurs along it.
vec3 smoothed()
{
    const vec3 weights = vec3(0.3, 0.55, 0.15);
    float a = dot(at(vec2(-0.5, -0.5)), weights);
    float b = dot(at(vec2(0.5, -0.5)), weights);
    float c = dot(at(vec2(-0.5, 0.5)), weights);
    float d = dot(at(vec2(0.5, 0.5)), weights);
    vec2 along = vec2((c + d) - (a + b), (a + c) - (b + d));
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.03), -3.0, 3.0) * 0.3;
    return 0.5 * (at(along) + at(-along));
}

void main()
{
#ifdef SMOOTH
    vec3 colour = smoothed();
#else
    vec3 colour = at(vec2(0));
#endif
#ifdef VIGNETTE
    vec2 outward = point - 0.5;
    float corner = dot(outward, outward) * 2.0;
    colour.r = mix(colour.r, at(outward * corner * 3.0).r, corner);
#endif
#ifdef BLOOM
    colour += textureLod(bloom, point, 0.0).rgb * 0.6 * (1.0 - 0.5 * colour);
#endif
#ifdef VIGNETTE
    colour *= 1.0 - corner * corner * vec3(0.42, 0.39, 0.3);
#endif
    result = vec4(colour, 1.0);
}
#endif
#endif
