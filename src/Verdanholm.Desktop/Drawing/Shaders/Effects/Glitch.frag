#include "Glitch.glsl"

void main()
{
    vec4 band = torn();
    oColour = vec4(mix(source(vUv).rgb, band.rgb, band.a), 1.0);
}
