// Light and haze worked out at the vertices, so that a pixel is only texture × vGain + vVeil.
#define VERTEX_STAGE
#include "Lighting.glsl"

uniform sampler2D uLitGround;

out vec2 vUv;
out vec3 vGain;
out vec3 vVeil;

// Light is mapped to the screen as if the texture were this bright all over.
const float USUAL_TEXEL = 0.78;

// The foot is where the plant stands, the probe where its shadow is looked up.
void lightVertex(vec3 world, vec3 normal, vec3 colour, vec3 foot, vec3 probe, float leafiness)
{
    float rise = saturate((world.y - foot.y) * 0.05);
    vec3 open = mix(vec3(1.0), nearestPixel(uLightMap, foot.xz * uLightMapping.xy + uLightMapping.zw).rgb, uSkyShape.w * (1.0 - rise));
    Surface surface = surfaceAt(probe, normal, colour * USUAL_TEXEL, open * besideBodies(world));
#if defined(LEAN) && !defined(SUBMERGED) && !defined(WET)
    float hillShadow = 1.0 - saturate(nearestPixel(uLitGround, foot.xz * uHeightMapping.xy + uHeightMapping.zw).a * 2.5);
    surface.sun *= 1.0 - hillShadow * (1.0 - 0.6 * rise);
#endif
    vec3 light = diffuse(surface, 0.1 + 0.35 * leafiness) + throughLeaves(surface) * leafiness;
    vVeil = throughAir(vec3(0.0), world);
    vGain = (throughAir(toScreen(light), world) - vVeil) / USUAL_TEXEL;
}
