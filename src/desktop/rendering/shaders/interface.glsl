// Pictures, and glyphs whose alpha is a distance from their outline.
VARYING vec4 color;
VARYING vec4 uvAndOutline;

#ifdef VERTEX
layout(location = 0) in vec2 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexOutline;

uniform vec4 pixelSize;

void main()
{
    gl_Position = vec4(vertexPosition * pixelSize.xy * 2. - 1., 0., 1.);
    color = vec4(vertexColor.rgb, 1.) * vertexColor.a;
    uvAndOutline = vec4(vertexUv, vertexOutline);
}
#else
uniform sampler2D picture;

const float NO_MIPMAPS = -12.;

void main()
{
    float edge = uvAndOutline.z;
    float sharpness = uvAndOutline.w;
    vec4 texel = texture(picture, uvAndOutline.xy, sharpness > 0. ? NO_MIPMAPS : SHARPENING);
    pixel = color * (sharpness > 0. ? vec4(clamp((texel.a - edge) * sharpness + .5, 0., 1.)) : texel);
}
#endif
