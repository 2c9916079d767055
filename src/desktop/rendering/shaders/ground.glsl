// Tiled paint under baked light. The paint's alpha is how much it shines, the light's alpha how much sun reaches it.
#include "mesh.glsl"

VARYING vec4 uvs;
VARYING vec3 sheenFogPresence;
#ifdef SHADOWS
VARYING vec3 inShadowMap;
#endif

#ifdef VERTEX
uniform vec4 _LightMapArea;

void main()
{
    vec3 world = worldPosition();
    vec3 fromEye = place(world);
    uvs = vec4(vertexUv, (vertexPosition.xz - _LightMapArea.xy) / max(_LightMapArea.zw, 1.));
    float sheen = pow(max(dot(normalize(fromEye), sheenDirection.xyz), 0.), 16.);
    sheenFogPresence = vec3(sheen, fogAmount(fromEye), presence(fromEye));
#ifdef SHADOWS
    inShadowMap = (worldToShadow * vec4(world, 1.)).xyz * .5 + .5;
#endif
}
#else
uniform sampler2D _MainTex;
uniform sampler2D _LightMap;
uniform sampler2DShadow shadowMap;
uniform float _BlurIntensity;

// At full speed the paint is smeared over this share of its tile.
const float LONGEST_SMEAR = .012;

void main()
{
    vec4 paint = texture(_MainTex, uvs.xy, SHARPENING);
#ifdef FINE
    paint = (paint + texture(_MainTex, uvs.xy + vec2(0., _BlurIntensity * LONGEST_SMEAR), SHARPENING)) * .5;
#endif
    vec4 light = textureLod(_LightMap, uvs.zw, 0.);
#ifdef SHADOWS
    vec2 fromMiddle = abs(inShadowMap.xy - .5);
    float inReach = 1. - smoothstep(.4, .5, max(fromMiddle.x, fromMiddle.y));
    float shade = (1. - texture(shadowMap, inShadowMap)) * inReach * light.a;
    light *= mix(vec4(1.), vec4(skyLight.rgb / (skyLight.rgb + sunColor.rgb), 0.), shade);
#endif
    vec3 color = paint.rgb * light.rgb * 2. + sheenColor.rgb * (sheenFogPresence.x * light.a * paint.a);
    pixel = vec4(mix(color, fogColor.rgb, sheenFogPresence.y), sheenFogPresence.z);
}
#endif
