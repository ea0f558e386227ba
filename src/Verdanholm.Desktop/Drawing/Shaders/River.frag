#undef WET
#include "Water.glsl"
#include "Surface.glsl"

uniform vec4 _Shallow;
uniform vec4 _Deep;

void main()
{
    vec3 toEye = normalize(uEye.xyz - vWorld);
    vec3 lie = normalize(vNormal);
    float depth = vWorld.y - groundHeight(vWorld.xz);

    vec4 noise = texture(uNoise, vec2(vUv.x * 0.7, vUv.y * 0.35 - SECONDS * 0.11));
    vec2 slope = (noise.gb - 0.5) * 0.3 + slopeAt(vec2(vUv.x * 1.3, vUv.y * 0.9 - SECONDS * 0.19)) * 0.25;
    vec3 normal = normalize(lie - vec3(slope.x, 0.0, slope.y));
    vec3 mirrored = reflect(-toEye, normal);
    mirrored.y = abs(mirrored.y);
    float sun = sunShare(vWorld, lie);

    vec3 own = mix(_Deep.rgb, _Shallow.rgb, exp2(-0.15 * depth)) * seaLight() * (0.7 + 0.3 * sun);
    vec4 layers = over(own, 1.0 - exp2(-0.45 * max(depth, 0.0)), vec4(0.0));
    layers = over(clearSky(mirrored) + glitter(mirrored) * (4.0 * sun), fresnel(normal, toEye) * 0.7, layers);

    // White water where it falls steeply or runs over stones.
    float churn = saturate(length(lie.xz) * 2.2) * 0.6 + saturate(0.4 - depth * 0.5);
    layers = over(foamColour(sun), smoothstep(0.0, 0.25, churn + noise.a - 0.85) * 0.85, layers);

    // It gives way to the sea as it comes down to its level.
    oColour = finishWater(layers, vWorld);
    oColour.a *= saturate(depth * 4.0) * saturate((0.5 - abs(vUv.x - 0.5)) * 14.0) * mix(1.0, saturate((vWorld.y - SEA_LEVEL) * 1.5), uSeaDeep.w);
}
