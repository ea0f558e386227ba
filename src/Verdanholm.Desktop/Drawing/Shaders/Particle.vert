#define VERTEX_STAGE
#include "Air.glsl"
#include "Shadow.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec2 aUv;
layout(location = 8) in vec3 aCentre;
layout(location = 9) in vec3 aRight;
layout(location = 10) in vec3 aUp;
layout(location = 11) in vec4 aColour;

uniform float uGlow;
uniform float uSoftens;

out vec2 vUv;
out vec4 vColour;
out float vClearance;

void main()
{
    vec3 world = aCentre + aRight * aPosition.x + aUp * aPosition.y;
    vec3 light = uSkyLight.rgb * 1.1 + uSunLight.rgb * ((0.2 + 0.7 * uToSun.y) * sunShare(aCentre, vec3(0.0, 1.0, 0.0)));
    float radius = length(aRight);

    // A puff fades before it fills the lens, and where it meets the ground, so that its card never shows.
    float lensFade = mix(1.0, saturate(distance(aCentre, uEye.xyz) / radius * 0.5 - 0.4), uSoftens) * clearOfLens(aCentre);
    vClearance = mix(1.0, (world.y - groundHeight(world.xz)) / (radius * 0.5), uSoftens * sign(uHeightMapping.x));
    vColour = vec4(throughAir(mix(toScreen(aColour.rgb * aColour.rgb * light), aColour.rgb, uGlow), world), aColour.a * lensFade);
    vUv = aUv;

    // Drawn a little towards the eye, so that a mark never sinks into the ground that it lies on.
    gl_Position = toClip(mix(world, uEye.xyz, 0.02));
}
