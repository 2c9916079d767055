// Drawn after the solids, at the depth where they begin to fade, so it costs nothing where they hide it.
#include "mesh.glsl"

VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    vec4 atFade = worldToClip * vec4(eye.xyz + eyeForward.xyz * fogRange.z, 1.);
    vec4 direction = worldToClip * vec4(normalize(vertexPosition), 0.);
    gl_Position = vec4(direction.xy, atFade.z / atFade.w * direction.w, direction.w);
    uv = vertexUv;
}
#else
uniform sampler2D _MainTex;

void main()
{
    pixel = vec4(textureLod(_MainTex, uv, 0.).rgb, 1.);
}
#endif
