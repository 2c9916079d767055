float band(float value, float centre, float width, float softness)
{
    return 1. - smoothstep(width - softness, width + softness, abs(value - centre));
}

// The studio exists only as a function of the reflected direction: hard-edged softboxes are what read as lacquer.
vec3 studio(vec3 ray)
{
    vec3 neon = mix(vec3(.1, .65, 1.), vec3(1., .16, .6), smoothstep(-.5, .5, ray.x));
    vec3 walls = vec3(.05, .04, .14) + mix(neon, vec3(1.), .35) * 1.1 * exp(-max(ray.y, 0.) * 7.);
    vec3 ground = vec3(.01, .008, .03) + vec3(.02, .22, .4) * band(ray.y, -.5, .08, .1);
    vec3 room = mix(ground, walls, smoothstep(-.02, .01, ray.y));
    room += vec3(2.6, 2.5, 2.9) * band(ray.y + ray.x * .16, .56, .075, .012) * smoothstep(-1., .3, ray.x + ray.z);
    room += vec3(1.3, 1.4, 1.9) * band(ray.y + ray.x * .16, .72, .018, .01);
    return room + vec3(1.5) * smoothstep(.86, .93, ray.y);
}

vec3 shadeCar(vec3 color, float gloss, vec3 normal, vec3 view, float height)
{
    float grazing = 1. - max(dot(normal, -view), 0.);
    grazing *= grazing;
    float key = max(dot(normal, sunDirection.xyz), 0.);
    vec3 light = mix(vec3(.03, .02, .07), vec3(.24, .2, .36), normal.y * .5 + .5) + vec3(1., .95, .9) * key * key * .85;
    light += vec3(.3, .06, .24) * max(normal.x, 0.) + vec3(.04, .22, .36) * max(-normal.x, 0.);

    // Squaring and the final root are a cheap gamma; the tinted reflection makes the paint metallic.
    vec3 room = studio(reflect(view, normal));
    vec3 base = color * color * (light + room * gloss * .24);
    return sqrt(base + room * gloss * (.022 + .2 * grazing * grazing));
}
