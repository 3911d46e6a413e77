// Paints a grey frame in a gradient of two colours: the light greys are its border, and the dark one its fill.

uniform vec4 _TopLeftColor = vec4(0.85, 0.85, 0.85, 1.0);
uniform vec4 _BottomRightColor = vec4(0.65, 0.65, 0.65, 1.0);

vec4 paint()
{
    vec4 texel = texture(_MainTex, vUv);
    float tone = luminance(texel.rgb);
    vec3 tint = mix(_TopLeftColor, _BottomRightColor, (vLocal.x + 1.0 - vLocal.y) * 0.5).rgb;
    vec4 color = tone < 0.22 ? vec4(texel.rgb * 0.6 + tint * tone, 0.9) : vec4(tint * tone, 1.0);

    // Whatever glows behind the card must not shine through its text.
    return vec4(color.rgb * (1.0 - _GlowPass), color.a * texel.a) * vColor;
}
