// A gradient from the fog at the horizon to the zenith, with a halo around the sun, behind all that is drawn.

#ifdef VERTEX
uniform vec4 window[3]; // the ray through the bottom left corner, then the view's two sides
out vec3 ray;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    ray = (window[0] + window[1] * corner.x + window[2] * corner.y).xyz;
    gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
}
#else
in vec3 ray;
uniform vec4 toSun;
uniform vec4 sunColor;
uniform vec4 skyColor;
uniform vec4 fogColor;
out vec4 result;

void main()
{
    vec3 direction = normalize(ray);
    float height = smoothstep(0.02, 0.5, direction.y);
    float halo = 0.012 / (1.01 - dot(direction, toSun.xyz)) * min(height * 8.0, 1.0);
    result = vec4(mix(fogColor.rgb, skyColor.rgb, sqrt(height)) + sunColor.rgb * halo, 1.0);
}
#endif
