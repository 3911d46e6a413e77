// A shield: a bright rim, glassy towards its edge, with a glint that runs round it.
#include "ships/disc.glsl"

vec4 paint()
{
    float radius;
    vec2 pixel = discPixel(radius);
    float depth = radius - length(pixel);
    if (depth < 0.0)
        return vec4(0.0);

    float glint = pow(0.5 + 0.5 * sin(atan(pixel.y, pixel.x) * 2.0 - _Time * 6.0), 6.0);
    if (depth < 1.2)
        return vec4(mix(vColor.rgb, vec3(1.0), glint), vColor.a * (0.75 + 0.25 * glint));

    float glass = step(dither(pixel), 1.0 - depth / (radius * (0.3 + 0.25 * glint)));
    return vec4(vColor.rgb, vColor.a * (0.08 + 0.25 * glass));
}
