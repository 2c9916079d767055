// What every shader of the scene knows about the picture that is being drawn. It mirrors ViewBlock, field for field.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;
    vec4 eyeRight;
    vec4 eyeUp;
    vec4 eyeForward;
    vec4 bend;           // curvature to the right and upwards, and the pivot's z
    vec4 fogColor;
    vec4 fogRange;       // 1 / the fog's reach, its density, and the depths between which things fade into the sky
    vec4 sunDirection;
    vec4 sunColor;
    vec4 skyLight;
    vec4 groundLight;
    vec4 fillLight;
    vec4 lampLight;
    vec4 zenithColor;
    vec4 sheenColor;
    vec4 sheenDirection;
    vec4 pixelSize;      // 1 / width, 1 / height
};

// The road is straight; what lies ahead is pushed aside and up or down so that it seems to curve.
vec3 bent(vec3 point)
{
    float ahead = max(point.z - bend.z, 0.);
    return point + vec3(bend.xy * ahead * ahead, 0.);
}

float fogAmount(vec3 fromEye)
{
    float range = length(fromEye) * fogRange.x;
    return 1. - exp(-(range * range * 1.1 + range * .25) * fogRange.y);
}

// Solids write this as their alpha, and the sky is drawn through what is missing, so nothing pops in at the far plane.
float presence(vec3 fromEye)
{
    return 1. - smoothstep(fogRange.z, fogRange.w, dot(fromEye, eyeForward.xyz));
}

// Light from the sky, the ground and the sun, and a fill on whatever faces a driver.
vec3 daylight(vec3 normal)
{
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, normal.y * .5 + .5);
    return ambient + sunColor.rgb * max(dot(normal, sunDirection.xyz), 0.) + fillLight.rgb * max(-normal.z, 0.);
}
