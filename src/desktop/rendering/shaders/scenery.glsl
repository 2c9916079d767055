// Lit and fogged for each vertex, which keeps software rendering fast. TEXTURED makes it a facade.
#include "mesh.glsl"

VARYING vec4 lit;
#ifdef TEXTURED
VARYING vec3 uvAndFog;
#endif

#ifdef VERTEX
void main()
{
    vec3 fromEye = place(worldPosition());
    vec3 light = mix(daylight(worldNormal()), vec3(1.1 * glowScale), vertexGlow);
    vec3 color = solidColor() * light + _EmissionColor.rgb;
#ifdef TEXTURED
    uvAndFog = vec3(vertexUv, fogAmount(fromEye));
#else
    color = mix(color, fogColor.rgb, fogAmount(fromEye));
#endif
    lit = vec4(color, presence(fromEye));
}
#else
uniform sampler2D _MainTex;

void main()
{
#ifdef TEXTURED
    vec4 texel = texture(_MainTex, uvAndFog.xy, SHARPENING);
    pixel = vec4(mix(texel.rgb * mix(vec3(1.), lit.rgb, texel.a), fogColor.rgb, uvAndFog.z), lit.a);
#else
    pixel = lit;
#endif
}
#endif
