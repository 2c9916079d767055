// Lacquer. TEXTURED projects the blueprint onto the shell; STUDIO reflects the showroom in place of the sky.
#include "mesh.glsl"

VARYING vec3 normal;
VARYING vec3 fromEye;
VARYING vec4 paintAndHeight;
VARYING vec4 finishAndHaze;
#ifdef TEXTURED
VARYING vec3 local;
VARYING vec3 localNormal;
VARYING vec2 uv;
#endif

#ifdef VERTEX
// The body's paint; a material that never set it keeps its vertex colours as they are.
uniform vec4 _Custom_color;

vec3 paintColor()
{
    vec3 custom = _Custom_color.a > 0. ? _Custom_color.rgb : vec3(1.);
    return vertexColor.rgb * mix(vec3(1.), _BaseColor.rgb * tint.rgb * custom, vertexColor.a);
}

void main()
{
    fromEye = place(worldPosition());
    normal = worldNormal();
    paintAndHeight = vec4(paintColor(), worldPosition().y);
    finishAndHaze = vec4(vertexGloss, vertexGlow, fogAmount(fromEye), presence(fromEye));
#ifdef TEXTURED
    local = vertexPosition;
    localNormal = vertexNormal;
    uv = vertexUv;
#endif
}
#else
#ifdef STUDIO
#include "car_studio.glsl"
#else
#include "car_outdoors.glsl"
#endif

#ifdef TEXTURED
uniform sampler2D _MainTex;

// The blueprint is a sheet of 6 by 5 metres.
vec4 blueprint(float u, float v)
{
    return texture(_MainTex, vec2(u / 6., v / 5.), SHARPENING);
}

vec4 over(vec4 below, vec4 above)
{
    return above + below * (1. - above.a);
}

// Projects the blueprint's top, side and end views, each only onto the surface that faces it.
void applyBlueprint(inout vec3 color, inout float gloss, inout float glow)
{
    float x = abs(local.x);
    float facingEnd = smoothstep(.02, .12, localNormal.z * sign(local.z)) * step(1.4, abs(local.z));
    vec4 decal = blueprint(3. - local.z, 2.35 + x) * smoothstep(.45, .6, localNormal.y);
    // The side view reaches across the whole width beyond its edge, so only surfaces that face outwards take it:
    // the bonnet between high wings, and the wings' tops, would otherwise wear the arches as dark smears.
    float outwards = localNormal.x * sign(local.x);
    float facingSide = smoothstep(.55, .6, x) * smoothstep(.2, .4, outwards) * (1. - smoothstep(.6, .75, localNormal.y));
    decal = over(decal, blueprint(3. - local.z, 2.2 - local.y) * facingSide);
    decal = over(decal, blueprint(x + (local.z > 0. ? .1 : 2.), 5. - min(local.y, 1.4)) * facingEnd);
    color = color * (1. - decal.a) + decal.rgb;
    gloss *= 1. - .85 * decal.a;
    glow = smoothstep(.88, .98, max(decal.r, decal.b));

    // uv.x is the distance to the window's edge: first a black seal, then the glass.
    float edge = fwidth(uv.x) * .7 + .0005;
    float seal = smoothstep(-edge, edge, uv.x + .014);
    float glass = smoothstep(-edge, edge, uv.x - .004) * (1. - decal.a * step(.55, x) * step(localNormal.y, .6));
    color = mix(mix(color, vec3(.02), seal), vec3(.05, .14, .32), glass);
    gloss = mix(mix(gloss, .2, seal), 1.5, glass);

    // uv.y is the depth inside a wheel well, where nothing reflects.
    float outside = 1. - smoothstep(.012, .035, uv.y);
    color *= outside;
    gloss *= outside;
}
#endif

void main()
{
    vec3 color = paintAndHeight.rgb;
    float gloss = finishAndHaze.x;
    float glow = finishAndHaze.y;
#ifdef TEXTURED
    applyBlueprint(color, gloss, glow);
#endif
    vec3 shaded = shadeCar(color, gloss, normalize(normal), normalize(fromEye), paintAndHeight.a);
    shaded = mix(shaded, color * 1.1 * max(glowScale, 1.), glow * min(glowScale, 1.)) + _EmissionColor.rgb;
    pixel = vec4(mix(shaded, fogColor.rgb, finishAndHaze.z), finishAndHaze.w);
}
#endif
