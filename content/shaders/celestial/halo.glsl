// A planet's air, even all round: the light's origin is set on the surface alone.
#include "celestial/lib/light.glsl"

vec4 paint()
{
    vec2 pixel = pixelOf(_LocalScale);
    vec2 disc = discOf(pixel);
    float altitude = altitudeOf(disc);
    if (altitude < -0.1 || altitude > 1.0)
        discard;

    float air = banded(pow(saturate(1.0 - altitude), 1.8), 6.0, dither(pixel));
    vec4 color = mix(_SecondaryColor, _PrimaryColor, air);
    return vec4(color.rgb, color.a * air * 0.62 * _Strength * _Strength);
}
