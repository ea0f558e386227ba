// What every shader knows of the view; ViewConstants.cs fills it. Lights are linear, colours are as shown on screen.
layout(std140) uniform View
{
    mat4 uViewProjection;
    mat4 uClipToRay;
    mat4 uWorldToLight;
    vec4 uCascades[3];   // centre in light space, 1 / radius, world size of a pixel
    vec4 uBodies[8];     // the nearest animals, as balls: centre and radius
    vec4 uFocus;         // a ball that leaves must not hide
    vec4 uEye;           // w: seconds
    vec4 uToSun;
    vec4 uSunLight;
    vec4 uSkyLight;
    vec4 uGroundLight;
    vec4 uShadeTint;     // what a shadow does to the colour of level ground
    vec4 uFog;           // a: density
    vec4 uSkyTint;       // a: 1 by day, 0 by night
    vec4 uSkyShape;      // exposure, height of the haze, overcast, strength of the light map
    vec4 uSeaShallow;    // w: sea level
    vec4 uSeaDeep;       // w: 1 if there is a sea
    vec4 uMirrorPlane;
    vec4 uHeightMapping; // scale and offset from world XZ
    vec4 uLightMapping;
    vec4 uWeather;       // wetness, wind
};

#define SECONDS uEye.w
#define DAYLIGHT uSkyTint.a
#define OVERCAST uSkyShape.z
#define SEA_LEVEL uSeaShallow.w
#define WETNESS uWeather.x
#define WIND uWeather.y

uniform sampler2D uNoise;
uniform sampler2D uHeights;
uniform sampler2D uLightMap;

float saturate(float x) { return clamp(x, 0.0, 1.0); }
float square(float x) { return x * x; }
float luma(vec3 colour) { return dot(colour, vec3(0.3, 0.59, 0.11)); }

// Like pow(x, n) for x in 0..1, at the cost of one division.
float sharpen(float x, float n) { return x / (n - n * x + x); }

vec4 nearestPixel(sampler2D picture, vec2 uv)
{
    ivec2 size = textureSize(picture, 0);
    return texelFetch(picture, clamp(ivec2(uv * vec2(size)), ivec2(0), size - 1), 0);
}

float groundHeight(vec2 place)
{
    return textureLod(uHeights, place * uHeightMapping.xy + uHeightMapping.zw, 0.0).r;
}

// How open the ground is to the sky: dark under trees and in gullies.
vec3 bakedLight(vec2 place)
{
    return mix(vec3(1.0), textureLod(uLightMap, place * uLightMapping.xy + uLightMapping.zw, 0.0).rgb, uSkyShape.w);
}

// How much of the sky the animals leave to the ground, which keeps them standing on it in the shade too.
float besideBodies(vec3 world)
{
#ifdef LEAN
    const int COUNT = 2;
#else
    const int COUNT = 8;
#endif
    float hidden = 0.0;
    for (int i = 0; i < COUNT; i++)
    {
        vec3 toBody = uBodies[i].xyz - world;
        float nearness = inversesqrt(dot(toBody, toBody) + 0.01);
        hidden += square(uBodies[i].w * nearness) * square(max(toBody.y * nearness, 0.0));
    }

    return 1.0 - min(hidden, 0.55);
}

// Leaves give way where they would fill the picture: 0 at the lens, 1 from a few units on. A flyer's camera that
// follows it into a crown sees out through the sprigs around it.
float clearOfLens(vec3 world)
{
    return saturate(distance(world, uEye.xyz) * 0.22 - 0.55);
}

// Plants, coral and loose stones also open a window round the player's animal, up to its middle: what grows beside and
// behind it still shows that it stands in its ferns, and a small one is not lost behind a single frond.
float clearOfFocus(vec3 world)
{
    vec3 toFocus = uFocus.xyz - uEye.xyz, offset = world - uEye.xyz;
    float reach = max(length(toFocus), 0.1);
    float along = dot(offset, toFocus) / (reach * reach);

    // The window is shallow below the line of sight, so that the ground keeps its plants, but not until it has
    // uncovered the animal's legs: a small one's are most of it.
    vec3 off = offset - toFocus * along;
    float legs = 0.5 * uFocus.w * saturate(along);
    off.y = off.y < -legs ? (off.y + legs) * 3.5 - legs : off.y;
    float aside = length(off) / max(uFocus.w * (0.12 + 0.55 * along) + 1.0, 0.001);
    float shortOfIt = reach * (1.0 - along);
    return clearOfLens(world) * saturate(max(aside * 1.6 - 1.3, 1.0 - shortOfIt * 3.0));
}

vec4 toClip(vec3 world)
{
#ifdef MIRRORED
#ifdef VERTEX_STAGE
    gl_ClipDistance[0] = dot(uMirrorPlane, vec4(world, 1.0));
#endif
#endif
    return uViewProjection * vec4(world, 1.0);
}
