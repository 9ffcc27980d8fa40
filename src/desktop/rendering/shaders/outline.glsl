// Only where things are: their depth as the sun sees it, their plan for the shade on the ground, or a silhouette.
#ifdef VERTEX
uniform mat4 toOutline;

void main()
{
    gl_Position = toOutline * vec4(posed(vec4(position, 1.0)), 1.0);
}
#else
uniform vec4 tint;
out vec4 result;

void main()
{
    result = tint;
}
#endif
