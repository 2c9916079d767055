// What every shader of a mesh is given. A uniform whose name starts with "_" is the material's parameter of that name.
#include "view.glsl"

uniform mat4 localToWorld;
uniform vec4 tint;
uniform float glowScale;
uniform vec4 _BaseColor;
uniform vec4 _EmissionColor;

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in float vertexGloss;
layout(location = 5) in float vertexGlow;

vec3 worldPosition()
{
    return (localToWorld * vec4(vertexPosition, 1.)).xyz;
}

vec3 worldNormal()
{
    return normalize(mat3(localToWorld) * vertexNormal);
}

// A solid's alpha says how much of the material's colour it takes.
vec3 solidColor()
{
    return vertexColor.rgb * mix(vec3(1.), _BaseColor.rgb * tint.rgb, vertexColor.a);
}

// Bends and projects the vertex, and returns where it then lies from the eye.
vec3 place(vec3 world)
{
    vec3 drawn = bent(world);
    gl_Position = worldToClip * vec4(drawn, 1.);
    return drawn - eye.xyz;
}
#endif
