// A line with a white core and rippling edges.

vec4 paint()
{
    float across = abs(vLocal.y * 2.0 - 1.0);
    float ripple = 0.8 + 0.2 * sin(vLocal.x * 70.0 - _Time * 90.0);
    if (across < 0.24)
        return vec4(1.0, 1.0, 1.0, vColor.a);
    return vec4(vColor.rgb, vColor.a * (across < 0.6 * ripple ? 1.0 : across < ripple ? 0.35 : 0.0));
}
