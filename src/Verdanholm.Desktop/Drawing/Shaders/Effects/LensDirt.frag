#include "LensDirt.glsl"

void main()
{
    oColour = vec4(source(vUv).rgb + specks(), 1.0);
}
