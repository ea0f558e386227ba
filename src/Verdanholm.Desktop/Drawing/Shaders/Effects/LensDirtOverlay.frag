#include "LensDirt.glsl"

void main()
{
    oColour = vec4(specks(), 1.0);
}
