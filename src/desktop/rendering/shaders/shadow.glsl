// Depth as the sun sees it. Shadows are cast in the straight world, and bend with the ground that they fall on.
#include "mesh.glsl"

#ifdef VERTEX
void main()
{
    gl_Position = worldToShadow * vec4(worldPosition(), 1.);
}
#else
void main()
{
}
#endif
