// A shock front: a white rim with a dithered wake behind it.
#include "ships/disc.glsl"

vec4 paint()
{
    float radius;
    vec2 pixel = discPixel(radius);
    float depth = radius - length(pixel);
    if (depth < 0.0)
        return vec4(0.0);
    if (depth < 2.0)
        return vec4(mix(vColor.rgb, vec3(1.0), depth < 1.0 ? 0.8 : 0.2), vColor.a);

    float wake = 1.0 - depth / (radius * 0.4);
    return vec4(vColor.rgb, vColor.a * 0.55 * step(dither(pixel), wake * abs(wake)));
}
