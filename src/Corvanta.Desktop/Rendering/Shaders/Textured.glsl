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
#ifdef PAIRED
// Corners whose u is moved on by SECOND_U belong to a second texture, so that two take turns in one draw.
uniform sampler2D second;
#endif
out vec4 result;

void main()
{
    // The bias picks the sharper of two mipmaps, which suits icons.
#ifdef PAIRED
    // Both are looked up, so that each finds its mipmap from the same neighbouring pixels.
    vec4 first = texture(picture, point, -0.5), other = texture(second, point - vec2(SECOND_U, 0.0), -0.5);
    result = (point.x >= SECOND_U * 0.5 ? other : first) * tint;
#else
    result = texture(picture, point, -0.5) * tint;
#endif
}
#endif
