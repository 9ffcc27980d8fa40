// Only where things are: their depth as the sun sees it, or their plan for the shade on the ground.
#ifdef VERTEX
uniform mat4 toOutline;

void main()
{
    gl_Position = toOutline * vec4(posed(vec4(position, 1.0)), 1.0);
}
#else
out vec4 result;

void main()
{
    result = vec4(1.0);
}
#endif
