// Boiling granules, dark spots, and a limb that cools towards the edge.
#include "celestial/lib/ball.glsl"

uniform sampler2D _Fire;
uniform float _Spots = 0.3;
uniform float _Alpha = 1.0;

vec4 paint()
{
    Ball ball = ballAt(0.5);
    if (isOutside(ball))
        discard;

    vec4 currents = terrain(ball.point * 1.6 + _Time * 0.03, 3);
    Plate granule = plateAt(ball.point * 10.0 + currents.xyz * 0.7);
    float boil = 0.5 + 0.5 * sin(_Time * 0.9 + granule.chance.w * TAU);
    float heat = 0.3 + ball.normal.z * 0.28 + min(granule.border, 0.3) * (0.2 + boil * 0.3) + (currents.w - 0.5) * 0.6;
    heat -= smoothstep(_Spots, _Spots - 0.06, currents.w) * 0.36;
    heat += smoothstep(0.22, 0.0, ball.normal.z) * 0.6;
    return vec4(ramp(_Fire, heat, ball.grain), _Alpha);
}
