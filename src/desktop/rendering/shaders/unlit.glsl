// A picture as it was painted. MIRROR adds the reflection that was drawn for this view.
#include "mesh.glsl"

VARYING vec4 colorAndFog;
VARYING vec3 uvAndPresence;

#ifdef VERTEX
void main()
{
    vec3 fromEye = place(worldPosition());
    vec3 color = vertexColor.rgb * _BaseColor.rgb * tint.rgb * mix(1., glowScale, vertexGlow);
    colorAndFog = vec4(color, fogAmount(fromEye));
    uvAndPresence = vec3(vertexUv, presence(fromEye));
}
#else
uniform sampler2D _MainTex;
uniform sampler2D reflection;

void main()
{
    vec3 color = texture(_MainTex, uvAndPresence.xy, SHARPENING).rgb * colorAndFog.rgb + _EmissionColor.rgb;
#ifdef MIRROR
    // Two offset taps smear the reflection as polish does, and it is strongest where the floor is seen at a glance.
    const vec2 SMEAR = vec2(.0008, .003);
    vec2 screen = gl_FragCoord.xy * pixelSize.xy;
    vec3 mirrored = textureLod(reflection, screen + SMEAR, 0.).rgb + textureLod(reflection, screen - SMEAR, 0.).rgb;
    color += mirrored * mix(.06, .25, smoothstep(.1, .55, screen.y));
#endif
    pixel = vec4(mix(color, fogColor.rgb, colorAndFog.a), uvAndPresence.z);
}
#endif
