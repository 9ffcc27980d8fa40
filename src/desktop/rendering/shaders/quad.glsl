// Particles, ribbons and the screens. Colours and pictures are premultiplied by their opacity.
BETWEEN vec4 paint;
BETWEEN vec2 texturePoint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;
uniform mat4 toClip;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    paint = colour;
    texturePoint = uv;
}
#else
uniform sampler2D picture;
out vec4 result;

void main()
{
    result = texture(picture, texturePoint) * paint;
}
#endif
