// Lanes of dust in a planet's equator: in front of it below, behind it above, and crossed by its shadow.
#include "celestial/lib/patterns.glsl"
#include "celestial/lib/pose.glsl"

uniform sampler2D _Dust;
uniform vec2 _Reach = vec2(1.35, 2.05); // the inner and outer edge, in the planet's radii
uniform float _Gaps = 0.3;              // the share of the lanes that are empty
uniform float _Strength = 1.0;
uniform float _Alpha = 1.0;

// The quad's width, in the planet's diameters.
const float SPAN = 2.2;

vec4 paint()
{
    vec2 pixel = pixelOf(SPAN);
    vec2 disc = discOf(pixel);
    vec2 level = rotate(disc, -_Rotation);
    vec2 plane = vec2(level.x, level.y / sin(LEAN));
    float across = (length(plane) - _Reach.x) / (_Reach.y - _Reach.x);
    if (across < 0.0 || across > 1.0 || (level.y > 0.0 && dot(disc, disc) < 1.0) || _Strength <= 0.0)
        discard;

    vec4 lane = chances(vec3(floor(across * 9.0), floor(_Seed * 7.0), 0.0));
    float grain = dither(pixel);
    float rubble = hills(vec3(rotate(plane, _Time * _RotationSpeed * 0.06) * 22.0, _Seed)).w;
    vec3 color = ramp(_Dust, 0.3 + lane.x * 0.5 + (rubble - 0.5) * 0.3, grain);

    vec3 place = vec3(disc, -plane.y * cos(LEAN));
    vec3 sun = sunDirection();
    if (dot(place, sun) < 0.0 && length(cross(place, sun)) < 0.97 + grain * 0.06)
        color *= vec3(0.25, 0.26, 0.45);
    return vec4(color * _Strength, (lane.y < _Gaps ? 0.16 : 0.7 + 0.25 * step(0.4, lane.z)) * _Alpha);
}
