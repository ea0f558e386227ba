#define VERTEX_STAGE
#include "View.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColour;

out vec3 vWorld;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColour;
out vec3 vOpen;

#ifdef INSTANCED

layout(location = 8) in vec3 aPlace;
layout(location = 9) in vec4 aTurn;
layout(location = 10) in vec3 aScale;
layout(location = 11) in vec4 aTint;

uniform float uSway;

vec3 turned(vec3 v)
{
    return v + 2.0 * cross(aTurn.xyz, cross(aTurn.xyz, v) + aTurn.w * v);
}

// A smooth wave between -1 and 1 with a period of 1; a sine costs a software rasteriser five times as much.
vec3 waves(vec3 phase)
{
    vec3 ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

void place()
{
    vec3 offset = turned(aPosition * aScale);

    // Gusts roll across the land, each plant nods on its own, and its leaves flutter.
    vec3 wave = waves(SECONDS * vec3(0.16, 0.37, 0.9) - vec3(dot(aPlace.xz, vec2(0.009, 0.004)), aPlace.x * 0.13 + aPlace.z * 0.17, dot(offset, vec3(0.21))));
    float gust = 0.6 + 0.4 * wave.x;
    vec3 sway = vec3(0.8, 0.0, 0.35) * (gust * (0.5 + 0.5 * wave.y)) + vec3(-0.1, 0.14, 0.2) * (wave.z * gust);
    vWorld = aPlace + offset + sway * (uSway * aColour.a * aScale.y * WIND);
    vNormal = turned(aNormal);
    vColour = aColour * aTint;
}

#else

// The mesh at rest, and the world directions of its axes: patterns laid out in it stay put on a moving skin.
out vec3 vRest;
out vec3 vRestNormal;
out mat3 vRestAxes;

#ifdef SKINNED
layout(location = 4) in vec3 aShapeOffset;
layout(location = 5) in vec4 aShares;
layout(location = 6) in vec4 aBones;

uniform vec4 uBones[240];
uniform float uShapeWeight;

vec4 blendedRow(ivec4 rows)
{
    return uBones[rows.x] * aShares.x + uBones[rows.y] * aShares.y + uBones[rows.z] * aShares.z + uBones[rows.w] * aShares.w;
}
#else
uniform mat4 uModel;
#endif

void place()
{
#ifdef SKINNED
    ivec4 rows = ivec4(aBones) * 3;
    mat4x3 model = transpose(mat3x4(blendedRow(rows), blendedRow(rows + 1), blendedRow(rows + 2)));
    vWorld = model * vec4(aPosition + aShapeOffset * uShapeWeight, 1.0);
#else
    mat4x3 model = mat4x3(uModel);
    vWorld = model * vec4(aPosition, 1.0);
#endif
    vNormal = normalize(mat3(model) * aNormal);
    vColour = aColour;
    vRest = aPosition;
    vRestNormal = aNormal;
    vRestAxes = mat3(model) / length(model[0]);
}

#endif

void main()
{
    place();
    vUv = aUv;
    gl_Position = toClip(vWorld);
#ifdef INSTANCED
    // The shade of a wood lies on its floor; the crowns rise out of it.
    vOpen = mix(bakedLight(aPlace.xz), vec3(1.0), saturate((vWorld.y - aPlace.y) * 0.05));
#else
    vOpen = 0.35 + 0.65 * bakedLight(vWorld.xz);
#endif
}
