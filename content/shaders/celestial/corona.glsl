// A star's flames, and the glare that warns of its heat.
#include "celestial/lib/patterns.glsl"
#include "celestial/lib/light.glsl"

vec4 paint()
{
    vec2 pixel = pixelOf(_LocalScale);
    vec2 disc = discOf(pixel);
    float altitude = altitudeOf(disc);
    if (altitude < -0.01 || altitude > 1.0)
        discard;

    float grain = dither(pixel);
    vec2 around = normalize(disc);
    float rays = hills(vec3(around * 9.0, _Time * 0.15)).w;
    float glare = banded(pow(saturate(1.0 - altitude * (1.25 - rays * 0.25)), 2.6), 9.0, grain);
    vec4 color = vec4(mix(_SecondaryColor.rgb, _PrimaryColor.rgb, glare * glare * 0.7), glare * 0.7);
    if (altitude < 0.24)
    {
        float tongues = terrain(vec3(around * 13.0, altitude * 9.0 - _Time * 0.5), 3).w;
        float flame = banded((tongues - 0.3) * 2.2 - altitude * 7.0 + 0.2, 3.0, grain);
        if (flame > 0.0)
            color = vec4(mix(_SecondaryColor.rgb, _PrimaryColor.rgb, flame * 1.2 - 0.2), 1.0);
    }

    return color;
}
