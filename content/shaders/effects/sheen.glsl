// A band of light that sweeps across a sprite, for laying over it.
#pragma blend additive

vec4 paint()
{
    float sweep = fract((vLocal.x - vLocal.y) * 0.3 - _Time * 0.6);
    return vec4(1.0, 1.0, 1.0, min(spriteColor().a * 3.0, 0.7) * step(0.88, sweep));
}
