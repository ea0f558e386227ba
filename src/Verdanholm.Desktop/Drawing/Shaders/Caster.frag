#ifdef CUTOUT
#include "Surface.glsl"
#endif

void main()
{
#ifdef CUTOUT
    oColour = paint();
#endif
}
