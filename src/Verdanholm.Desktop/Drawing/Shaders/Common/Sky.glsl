#include "Air.glsl"

// The sky without its clouds, sun and stars.
vec3 clearSky(vec3 ray)
{
    float clearness = 1.0 - exp2(-1.7 * max(ray.y, 0.0) / uSkyShape.y);
    vec3 overhead = uSkyTint.rgb * (1.08 - 0.2 * ray.y);
    float glow = sharpen(saturate(dot(ray, uToSun.xyz)), 40.0) * (1.0 - OVERCAST) * clearness;
    return mix(hazeColour(ray), overhead, clearness) + uSunLight.rgb * (glow * 0.3);
}
