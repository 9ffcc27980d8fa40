#ifdef VERTEX
void main()
{
    gl_Position = vec4((toShadow * vec4(posed(vec4(position, 1.0)), 1.0)).xyz * 2.0 - 1.0, 1.0);
}
#else
void main() {}
#endif
