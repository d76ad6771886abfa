// Copies a camera's picture, blurring along its edges to hide their steps unless it is enlarged, and darkens the corners a
// little.

uniform vec4 film; // a pixel's width and height, -1 to flip, 1 for dark corners

#ifdef VERTEX
out vec2 point;

void main()
{
    point = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4((point * 2.0 - 1.0) * vec2(1.0, film.z), 0.0, 1.0);
}
#else
in vec2 point;
uniform sampler2D picture;
out vec4 result;

vec4 at(vec2 pixels)
{
    return textureLod(picture, point + pixels * film.xy, 0.0);
}

// One whole pixel, since a software renderer pays for each of the four that filtering reads.
float brightnessAt(float x, float y)
{
    vec2 pixel = clamp(point / film.xy + vec2(x, y), vec2(0.5), 1.0 / film.xy - 0.5);
    return dot(texelFetch(picture, ivec2(pixel), 0).rgb, vec3(0.35, 0.5, 0.15));
}

void main()
{
#ifdef ENLARGED
    // Enlarging already softens the steps, and a large screen has too many pixels to look around each one.
    result = at(vec2(0.0));
#else
    vec2 alongEdge = vec2(brightnessAt(0.0, -1.0) - brightnessAt(0.0, 1.0), brightnessAt(1.0, 0.0) - brightnessAt(-1.0, 0.0));
    vec2 size = abs(alongEdge);
    vec2 reach = clamp(alongEdge / (min(size.x, size.y) + 0.04), -2.5, 2.5) * 0.45;
    result = (at(reach) + at(-reach)) * 0.5;
#endif

    vec2 fromMiddle = point - 0.5;
    float corner = dot(fromMiddle, fromMiddle);
    result.rgb *= 1.0 - film.w * corner * corner * 0.9;
}
#endif
