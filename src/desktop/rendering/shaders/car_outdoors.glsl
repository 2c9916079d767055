// Paint reflects a made-up sky with a sharp horizon and one bright streak.
vec3 shadeCar(vec3 color, float gloss, vec3 normal, vec3 view, float height)
{
    vec3 ray = reflect(view, normal);
    vec3 light = daylight(normal) + lampLight.rgb * (.6 + .6 * normal.y);
    light *= .58 + .47 * smoothstep(.1, .85, height);

    float grazing = 1. - max(dot(normal, -view), 0.);
    grazing *= grazing;
    float mirror = min((.14 + .55 * grazing * grazing) * gloss * smoothstep(-.6, -.2, normal.y), .8);
    vec3 sky = mix(fogColor.rgb * 1.25, zenithColor.rgb, smoothstep(0., .6, ray.y));
    sky += (1. - smoothstep(.05, .09, abs(ray.y - .72 + ray.x * .25))) * .8;
    sky = mix(vec3(.1, .07, .14), sky, smoothstep(-.03, .03, ray.y));

    float glint = pow(max(dot(ray, sunDirection.xyz), 0.), 64.) * gloss * .9;
    return mix(color * light, sky * 1.2, mirror) + sunColor.rgb * glint;
}
