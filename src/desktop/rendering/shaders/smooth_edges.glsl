// Fast approximate anti-aliasing: finds the direction of an edge from the brightness around a pixel, and blurs along it.
VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    // One triangle that covers the screen.
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.;
    gl_Position = vec4(uv * 2. - 1., 0., 1.);
}
#else
uniform sampler2D picture;
uniform vec4 pixelSize;

const float FAINTEST_EDGE = .06;
const float LONGEST_BLUR = 2.5;

vec3 colorAt(vec2 offset)
{
    return textureLod(picture, uv + offset * pixelSize.xy, 0.).rgb;
}

float brightnessAt(vec2 offset)
{
    return dot(colorAt(offset), vec3(.3, .55, .15));
}

void main()
{
    float rising = brightnessAt(vec2(.5, .5)) - brightnessAt(vec2(-.5, -.5));
    float falling = brightnessAt(vec2(.5, -.5)) - brightnessAt(vec2(-.5, .5));
    vec2 along = vec2(falling - rising, falling + rising);
    vec2 size = abs(along);

    // The closer an edge is to level or upright, the longer its steps are.
    float reach = min(.5 * length(along) / (min(size.x, size.y) + .02), LONGEST_BLUR) * .5;
    vec2 offset = along / (length(along) + 1e-5) * max(reach, .4) * smoothstep(0., FAINTEST_EDGE, size.x + size.y);
    pixel = vec4((colorAt(offset) + colorAt(-offset)) * .5, 1.);
}
#endif
