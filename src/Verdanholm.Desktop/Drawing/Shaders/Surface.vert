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

#include "Instance.glsl"

out vec4 vRoot;

void place()
{
    vec3 offset = yielded(turned(aPosition * aScale));
    vWorld = aPlace + offset + sway(offset, aColour.a);
    vNormal = turned(aNormal);
    vColour = aColour * aTint;
    vRoot = rootColour(aPosition.y);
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
    vOpen = mix(bakedLight(aPlace.xz), vec3(1.0), saturate((vWorld.y - aPlace.y) * 0.05)) * besideBodies(vWorld);
#else
    vOpen = 0.35 + 0.65 * bakedLight(vWorld.xz);
#endif
}
