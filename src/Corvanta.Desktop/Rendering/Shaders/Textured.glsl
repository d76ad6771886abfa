// Unlit triangles. Texture and tint are both multiplied by their alpha already.

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
uniform mat4 viewProjection;
out vec2 point;
out vec4 tint;

void main()
{
    point = uv;
    tint = color;
    gl_Position = viewProjection * vec4(position, 1.0);
}
#else
in vec2 point;
in vec4 tint;
uniform sampler2D picture;
out vec4 result;

void main()
{
    // The bias picks the sharper of two mipmaps, which suits icons.
    result = texture(picture, point, -0.5) * tint;
}
#endif
