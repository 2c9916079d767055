// Premultiplied, so that an alpha of 0 adds light and an alpha of 1 covers. QUADS arrive so, and in world space.
#include "mesh.glsl"

VARYING vec4 color;
VARYING vec2 uv;

#ifdef VERTEX
// Lamps pierce the haze further than the things that they stand on.
const float FOG_ON_LIGHT = .6;

vec4 premultiplied()
{
#ifdef QUADS
    return vertexColor;
#else
    vec4 straight = vertexColor * _BaseColor * tint;
    vec3 shown = (straight.rgb + _EmissionColor.rgb) * straight.a;
#ifdef ADDITIVE
    return vec4(shown * glowScale, 0.);
#else
    return vec4(shown, straight.a);
#endif
#endif
}

void main()
{
#if defined(QUADS)
    vec3 world = vertexPosition;
#elif defined(HALOS)
    vec3 world = worldPosition() + eyeRight.xyz * vertexNormal.x + eyeUp.xyz * vertexNormal.y;
#else
    vec3 world = worldPosition();
#endif
    vec3 fromEye = place(world);
    vec4 own = premultiplied();
    float fog = fogAmount(fromEye) * (own.a > 0. ? 1. : FOG_ON_LIGHT);
    color = vec4(mix(own.rgb, fogColor.rgb * own.a, fog), own.a) * presence(fromEye);
    uv = vertexUv;
}
#else
uniform sampler2D _MainTex;

void main()
{
    pixel = texture(_MainTex, uv, SHARPENING) * color;
}
#endif
