// Only the surface: its mirror, glitter and foam. What lies below has taken the sea's colour already.
#undef WET
#include "Water.glsl"
#include "Surface.glsl"

uniform sampler2D _ReflectionRT;
uniform float _UseRef;
uniform vec3 _Shelter; // the middle and the radius of the waters that the land keeps calm
uniform float _ReflDistPow;
uniform sampler2D uCaustics;
uniform mat4 uReflectionProjection;

// Lines of surf run up the shallows and leave lace at the water's edge.
float foamAt(float depth, vec4 noise, float exposure)
{
    float lace = noise.a;
#ifndef LEAN
    lace = 0.35 * lace + 0.75 * texture(uCaustics, vWorld.xz * 0.16 + noise.gb * 0.25).r + 0.12;
#endif
    float surf = fract(depth * 0.55 + SECONDS * 0.11 + noise.r * 0.55);
    float amount = max(square(1.0 - surf) * saturate(surf * 14.0) * saturate(1.15 - depth * 0.42) * 0.8, saturate(0.85 - depth * 2.4));
    amount *= 0.55 + 0.45 * exposure;
    return smoothstep(0.0, 0.3, amount + (lace - 0.5) * 1.0 - 0.45) * saturate(amount * 5.0);
}

void main()
{
    vec3 toEye = uEye.xyz - vWorld;
    float range = length(toEye);
    toEye /= range;
    float depth = SEA_LEVEL - groundHeight(vWorld.xz);
    float exposure = saturate(distance(vWorld.xz, _Shelter.xy) * 0.008 - _Shelter.z * 0.008);

    vec4 noise = texture(uNoise, vWorld.xz * 0.021 + SECONDS * vec2(0.012, 0.007));
    vec2 slope = (noise.gb - 0.5) * 0.5 + slopeAt(vWorld.zx * 0.0057 - SECONDS * vec2(0.006, 0.0045)).yx * 0.5;
    float sun = 1.0;
#ifndef LEAN
    slope += slopeAt(vWorld.xz * 0.067 - SECONDS * vec2(0.03, -0.022)) * (0.25 + 0.4 * WETNESS);
    sun = sunShare(vWorld, vec3(0.0, 1.0, 0.0));
#endif
    slope *= (0.1 + exposure * (0.12 + 0.4 * saturate(depth * 0.035)) + 0.15 * WETNESS) * (0.6 + 0.4 * WIND);
    vec3 normal = normalize(vec3(-slope.x, 1.0, -slope.y));

    vec3 mirrored = reflect(-toEye, normal);
    mirrored.y = abs(mirrored.y);
    vec4 clip = uReflectionProjection * vec4(vWorld, 1.0);
    vec2 uv = clip.xy / max(clip.w, 0.001) * 0.5 + 0.5 + slope * (_ReflDistPow * 0.022) / (1.0 + range * 0.003);
    vec3 reflection = mix(clearSky(mirrored), textureLod(_ReflectionRT, uv, 0.0).rgb, _UseRef * 0.85);

    // At a flat angle the water's own colour hides the floor, and with it the hard line where a reef drops away.
    float murk = (1.0 - exp2(-max(depth, 0.0) * mix(0.07, 0.012, exposure) / (toEye.y + 0.02))) * square(1.0 - toEye.y);
    vec4 layers = over(seaColour(depth * 2.2) * mix(vec3(0.5, 0.6, 0.5), vec3(1.0), exposure), murk, vec4(0.0));
    layers = over(reflection * vec3(0.86, 0.96, 1.0), fresnel(normal, toEye) * (1.1 - 0.2 * exposure), layers);
    vec3 sparkle = glitter(mirrored) * sun;
    layers += vec4(sparkle, min(luma(sparkle), 1.0) * (1.0 - layers.a));
    layers = over(foamColour(sun), foamAt(depth, noise, exposure) * (0.45 + 0.4 * exposure), layers);

    // It fades out at the shore, and long before the far plane would cut it off.
    oColour = finishWater(layers, vWorld);
    oColour.a *= saturate(depth * 9.0) * saturate((3800.0 - range) * 0.0006);
}
