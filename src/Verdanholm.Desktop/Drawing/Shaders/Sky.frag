#include "Sky.glsl"

in vec2 vUv;
out vec4 oColour;

vec3 hash(vec3 cell)
{
    cell = fract(cell * vec3(0.1031, 0.103, 0.0973));
    cell += dot(cell, cell.yxz + 33.33);
    return fract((cell.xxy + cell.yxx) * cell.zyx);
}

vec3 stars(vec3 ray)
{
    vec3 place = ray * 70.0;
    vec3 draw = hash(floor(place));
    float near = saturate(1.0 - length(fract(place) - 0.25 - 0.5 * draw) * 5.0);
    float twinkle = 0.7 + 0.6 * abs(fract(SECONDS * 0.4 + draw.y * 9.0) - 0.5);
    return mix(vec3(0.7, 0.8, 1.0), vec3(1.0, 0.9, 0.75), draw.z) * (near * near * twinkle * (0.3 + 3.5 * square(square(fract(draw.x * 17.0)))));
}

// The sun by day, the moon by night.
vec3 disc(vec3 ray)
{
    vec3 offset = ray - uToSun.xyz;
    float away = length(offset);
    vec3 sun = (uSunLight.rgb + 0.25) * (smoothstep(0.027, 0.022, away) * 3.0 + 0.55 / (1.0 + square(away * 22.0)));
    float seas = 0.85;
#ifndef LEAN
    seas = 1.3 - 0.8 * textureLod(uNoise, offset.zy * 7.0, 1.0).r;
#endif
    vec3 moon = vec3(0.86, 0.9, 0.92) * (smoothstep(0.034, 0.032, away) * seas + 0.16 / (1.0 + square(away * 14.0)));
    return mix(moon, sun, smoothstep(0.1, 0.4, DAYLIGHT)) * smoothstep(-0.01, 0.02, ray.y) * saturate(1.6 - 1.8 * OVERCAST);
}

vec3 withClouds(vec3 sky, vec3 ray)
{
    // A domed layer, so that clouds crowd towards the horizon without turning into lines.
    vec2 place = ray.xz / (max(ray.y, 0.0) + 0.16) * 0.16 + uEye.xz * 0.00003 + SECONDS * vec2(0.0011, 0.0004);
    vec2 sunward = uToSun.xz * 0.011 - ray.xz * 0.012;
    float density = textureLod(uNoise, place, 0.0).r;
    float beyond = textureLod(uNoise, place + sunward, 1.0).r;
    vec4 fine = textureLod(uNoise, place * 3.7 + SECONDS * vec2(0.0012, -0.0009), 0.0);
    float lit = saturate(0.8 + (density - beyond) * 4.5) + (fine.r - 0.5) * 0.3;
    density += (fine.r - 0.5) * 0.13 + (fine.a - 0.5) * 0.05;

#ifndef LEAN
    float wisps = texture(uNoise, place * vec2(0.35, 1.3) + 0.4).r;
    sky = mix(sky, hazeColour(ray) * 1.08, smoothstep(0.5, 0.95, wisps) * 0.22 * saturate(ray.y * 5.0));
#endif

    float thickness = density - mix(0.66, 0.1, OVERCAST);
    float cover = smoothstep(0.0, 0.05, thickness) * smoothstep(0.0, 0.13, ray.y);
    vec3 shade = mix(uSkyTint.rgb, uFog.rgb, 0.62) * (0.98 - saturate(thickness * 1.4) * 0.36);
    vec3 bright = toScreen(uSkyLight.rgb * 0.9 + uSunLight.rgb * (0.95 + 1.6 * sharpen(saturate(dot(ray, uToSun.xyz)), 12.0)));
    vec3 cloud = mix(shade, bright, saturate(lit - thickness * 1.1) * (1.0 - 0.55 * OVERCAST) * (0.3 + 0.7 * DAYLIGHT));
    return mix(sky, mix(hazeColour(ray), cloud, saturate(0.45 + ray.y * 2.5)), cover);
}

void main()
{
    vec3 ray = normalize(mat3(uClipToRay) * vec3(vUv * 2.0 - 1.0, 1.0));
#ifdef SUBMERGED
    oColour = vec4(murkColour(ray), 1.0);
#else
    vec3 sky = clearSky(ray) + disc(ray);
#ifdef STARRY
    sky += stars(ray) * (square(square(1.0 - DAYLIGHT)) * saturate(ray.y * 5.0));
#endif

    // Beyond the end of the sea floor the sea is bottomless.
    float toSea = (uEye.y - SEA_LEVEL) / max(-ray.y, 0.00001);
    vec3 abyss = mix(uSeaDeep.rgb * seaLight(), hazeColour(ray), hazeAmount(toSea, SEA_LEVEL));
    oColour = vec4(ray.y < 0.0 && uSeaDeep.w > 0.0 ? abyss : withClouds(sky, ray), 1.0);
#endif
}
