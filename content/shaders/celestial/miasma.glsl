// The wisps around a gas planet, which show how far its drag reaches.
#include "celestial/lib/patterns.glsl"

uniform float _Inner = 0.72;            // the planet's radius, against the quad's

vec4 paint()
{
    vec2 disc = vLocal * 2.0 - 1.0;
    float altitude = (length(disc) - _Inner) / (1.0 - _Inner);
    if (altitude < 0.0 || altitude > 1.0)
        discard;

    vec2 around = rotate(normalize(disc), _Time * 0.12 + altitude * 0.5);
    float wisps = terrain(vec3(around * 3.5, altitude * 4.0 - _Time * 0.15), 2).w;
    float density = floor((wisps - 0.36 - altitude * altitude * 0.36) * 12.0 + dither(vPosition * 100.0) * 0.6);
    return vec4(vColor.rgb, clamp(density, 0.0, 3.0) * 0.07);
}
