#define VERTEX_STAGE
#include "Air.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 8) in vec4 aPatch; // first sample, step, length of the skirt

uniform vec4 uGrid; // the terrain's corner, the size of a cell

out vec3 vWorld;
out vec4 vHaze;

void main()
{
    ivec2 sampleIndex = min(ivec2(aPatch.xy + aPosition.xz * aPatch.z), textureSize(uHeights, 0) - 1);
    vWorld.xz = uGrid.xy + vec2(sampleIndex) * uGrid.zw;
    vWorld.y = texelFetch(uHeights, sampleIndex, 0).r;
    vHaze = vec4(hazeColour(normalize(vWorld - uEye.xyz)), hazeAmount(distance(vWorld, uEye.xyz), vWorld.y));

    // The skirt is shaded as the rim that it hangs from.
    gl_Position = toClip(vWorld + vec3(0.0, aPosition.y * aPatch.w, 0.0));
}
