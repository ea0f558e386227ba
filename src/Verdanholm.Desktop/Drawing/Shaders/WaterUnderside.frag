#include "Water.glsl"
#include "Surface.glsl"

uniform vec4 _Deep;

void main()
{
    vec3 ray = normalize(vWorld - uEye.xyz);
    vec2 slope = slopeAt(vWorld.xz * 0.045 + SECONDS * vec2(0.024, 0.014)) * 0.6 + slopeAt(vWorld.zx * 0.014 - SECONDS * 0.011).yx * 0.7;
    vec3 bent = normalize(ray + vec3(slope.x, 0.0, slope.y) * 0.8);

    // The sky shows through a window overhead; at a flatter angle the surface mirrors the water.
    float window = smoothstep(0.3, 0.7, bent.y);
    vec3 sky = mix(_Deep.rgb, vec3(0.85, 0.97, 1.0), 0.7) + sharpen(saturate(bent.y), 30.0) * 0.9;
    vec3 mirror = _Deep.rgb * vec3(1.3, 1.0, 1.08) + smoothstep(-0.1, 0.5, slope.x + slope.y) * vec3(0.3, 0.22, 0.2);
    oColour = vec4(throughAir(mix(mirror, sky, window) * mix(vec3(0.2, 0.26, 0.42), vec3(1.0), DAYLIGHT), vWorld), 1.0 - 0.3 * window);
}
