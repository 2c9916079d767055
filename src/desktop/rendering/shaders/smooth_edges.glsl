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

// The four diagonal neighbours are read whole, without filtering, which a software renderer does at a fraction of the
// cost; they lie two texels apart, so their differences are halved. The picture may be smaller than the screen: its
// texel is found from uv, and kept inside the picture at its edges.
float brightnessAt(ivec2 offset)
{
    ivec2 last = ivec2(1. / pixelSize.xy) - 1;
    ivec2 texel = clamp(ivec2(uv / pixelSize.xy) + offset, ivec2(0), last);
    return dot(texelFetch(picture, texel, 0).rgb, vec3(.3, .55, .15));
}

void main()
{
    float rising = brightnessAt(ivec2(1, 1)) - brightnessAt(ivec2(-1, -1));
    float falling = brightnessAt(ivec2(1, -1)) - brightnessAt(ivec2(-1, 1));
    vec2 along = vec2(falling - rising, falling + rising) * .5;
    vec2 size = abs(along);

    // The closer an edge is to level or upright, the longer its steps are.
    float reach = min(.5 * length(along) / (min(size.x, size.y) + .02), LONGEST_BLUR) * .5;
    vec2 offset = along / (length(along) + 1e-5) * max(reach, .4) * smoothstep(0., FAINTEST_EDGE, size.x + size.y);
    pixel = vec4((colorAt(offset) + colorAt(-offset)) * .5, 1.);
}
#endif
