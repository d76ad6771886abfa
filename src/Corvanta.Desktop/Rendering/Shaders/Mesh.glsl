// Flat-shaded vertex colours. Light is summed on squared colours, a cheap stand-in for linear light.
// A software renderer pays at every pixel for each uniform that it reads, so what can be is worked out at the corners,
// and the light of a place is compiled in.

#extension GL_ARB_texture_gather : enable

uniform vec4 eye; // w: seconds
uniform vec4 material[3];
#define tint material[0]
#define emission material[1].rgb
#define isUnlit material[2].x
#define isOpaque material[2].y
#define isAdditive material[2].z

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 traits; // bone, second bone, blend, glow
layout(location = 3) in float sway;

uniform mat4 viewProjection;
uniform mat4 sunProjection;
#ifdef SKINNED
uniform vec4 bones[3 * MAX_BONES];
#else
uniform vec4 bones[3];
#endif

#ifndef DEPTHONLY
out vec4 surface;
out vec4 fromEye; // w: glow
#endif
#ifdef SHADOWED
out vec3 onShadowMap; // from its middle, and along all three axes in its pixels
#endif

vec3 placedBy(int bone)
{
    vec4 point = vec4(position, 1.0);
    return vec3(dot(bones[3 * bone], point), dot(bones[3 * bone + 1], point), dot(bones[3 * bone + 2], point));
}

void main()
{
#ifdef SKINNED
    ivec2 pair = ivec2(traits.xy * 255.0 + 0.5);
    vec3 world = mix(placedBy(pair.x), placedBy(pair.y), traits.z);
#else
    vec3 world = placedBy(0);
#endif
    // Shadows are cast and caught before the wind, so that those of scenery can be kept from frame to frame.
#ifdef SHADOWED
    onShadowMap = (sunProjection * vec4(world, 1.0)).xyz * vec3(0.5, 0.5, 1.0) * SHADOW_SIDE;
#endif
#ifndef DEPTHONLY
    // Smoothed triangle waves, which cost far less than sines.
    vec3 phase = eye.w * vec3(0.27, 0.33, 0.21) + world.x * vec3(0.11, 0.23, 0.07) + world.z * vec3(0.06, 0.17, 0.13);
    vec3 wave = abs(fract(phase) * 2.0 - 1.0);
    world += (wave * wave * (3.0 - 2.0 * wave) - 0.5) * sway * vec3(0.5, 0.25, 0.4);

    surface = vec4(color.rgb * tint.rgb, max(color.a * tint.a, isOpaque));
    fromEye = vec4(world - eye.xyz, max(traits.w, isUnlit));
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
}
#endif

#if defined(FRAGMENT) && defined(DEPTHONLY)
void main() {}
#elif defined(FRAGMENT)
in vec4 surface;
in vec4 fromEye;
out vec4 result;

// toSun, skyLight, groundLight and fogColor are defined with the variant, and so are
// sunLight, whose w is the strength of shadows, and fogRange: its start, and 1 / its length.

#ifdef SHADOWED
in vec3 onShadowMap;
uniform sampler2D shadowMap;

float shadowHere()
{
    // A pixel out along the normal, so that no face shades itself.
    vec3 point = onShadowMap + normalize(cross(dFdy(onShadowMap), dFdx(onShadowMap)));
    float edgeFade = clamp(8.0 - max(abs(point.x), abs(point.y)) * (16.0 / SHADOW_SIDE), 0.0, 1.0);
    vec2 texel = point.xy + (SHADOW_SIDE - 1.0) / 2.0;
    vec2 corner = (floor(texel) + 1.0) / SHADOW_SIDE;
#ifdef GL_ARB_texture_gather
    vec4 depths = textureGather(shadowMap, corner).wzxy;
#else
    vec2 aside = vec2(-0.5, 0.5) / SHADOW_SIDE;
    vec4 depths = vec4(
        texture(shadowMap, corner + aside.xx).r, texture(shadowMap, corner + aside.yx).r,
        texture(shadowMap, corner + aside.xy).r, texture(shadowMap, corner + aside.yy).r);
#endif
    vec4 hidden = step(depths, vec4(min(point.z * (0.5 / SHADOW_SIDE) + 0.5, 0.999)));
    vec2 within = fract(texel);
    vec2 rows = mix(hidden.xz, hidden.yw, within.x);
    return mix(rows.x, rows.y, within.y) * edgeFade;
}
#endif

#ifdef DISSOLVING
uniform vec4 focus[2]; // from the eye, with the hole's radius; its height above the feet, and how near the eye nothing is drawn

bool hidesFocus(vec3 point)
{
    float reach = length(focus[0].xyz);
    vec3 sight = focus[0].xyz / reach;
    float along = dot(point, sight);
    float offAxis = length(point - sight * along) * reach / (max(along, 0.01) * focus[0].w);
    // Steep edges keep the stipple to a thin seam: over a wide band, and on a thing near the eye, its dots read as grit.
    float inFront = clamp((reach - along - 0.7) * 3.0, 0.0, 1.0);
    float aboveKnees = clamp((point.y - focus[0].y + focus[1].x * 0.5) * 8.0, 0.0, 1.0);
    float nearEye = clamp((1.0 - length(point) / focus[1].y) * 24.0, 0.0, 1.0);
    float openness = max(clamp((1.0 - offAxis) * 10.0, 0.0, 1.0) * inFront, nearEye) * aboveKnees;
    return openness > fract(dot(floor(gl_FragCoord.xy), vec2(0.7549, 0.5698)));
}
#endif

void main()
{
    vec3 normal = normalize(cross(dFdy(fromEye.xyz), dFdx(fromEye.xyz)));
    float sun = max(dot(normal, toSun.xyz), 0.0);
#ifdef SHADOWED
    sun *= 1.0 - sunLight.w * shadowHere();
#endif
#ifdef DISSOLVING
    if (hidesFocus(fromEye.xyz))
        discard;
#endif

    // Faces turned to the eye get a little more, which keeps forms readable on their shaded side.
    float range = length(fromEye.xyz);
    float facing = 0.8 - 0.35 * dot(normal, fromEye.xyz) / range;
    vec3 light = mix(groundLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5) * facing + sunLight.rgb * sun;

    float glow = fromEye.w;
    vec3 color = surface.rgb * mix(sqrt(light), vec3(1.0), glow) + emission;
    float fog = clamp((range - fogRange.x) * fogRange.y, 0.0, 1.0) * (1.0 - isUnlit);
    color = mix(color, fogColor.rgb * (1.0 - isAdditive), fog * fog * (3.0 - 2.0 * fog));
    result = vec4(color, 1.0 - isAdditive) * surface.a;
}
#endif
