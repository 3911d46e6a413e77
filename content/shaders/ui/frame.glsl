// Paints a grey sprite in the colours of the current nebula, which the starfield publishes as globals.
// The dark greys are the fill, the light greys are the border, and pure white is the selection, which shimmers.

uniform vec4 _BackgroundFirstColor = vec4(0.16, 0.14, 0.42, 1.0);
uniform vec4 _BackgroundSecondColor = vec4(0.07, 0.2, 0.33, 1.0);
uniform vec4 _ForegroundTopLeft = vec4(0.35, 0.9, 0.95, 1.0);
uniform vec4 _ForegroundTopRight = vec4(0.35, 0.65, 1.0, 1.0);
uniform vec4 _ForegroundBottomLeft = vec4(0.35, 0.65, 1.0, 1.0);
uniform vec4 _ForegroundBottomRight = vec4(0.65, 0.45, 1.0, 1.0);

// Only the hue of a nebula is used, so that text stays readable however bright or dim it is.
vec3 brightest(vec3 color)
{
    return (color + 0.02) / (max(color.r, max(color.g, color.b)) + 0.02);
}

vec4 paint()
{
    vec4 texel = texture(_MainTex, vUv);
    float tone = luminance(texel.rgb);
    vec3 fill = brightest(mix(_BackgroundSecondColor, _BackgroundFirstColor, vLocal.y).rgb);
    vec3 border = brightest(mix(
        mix(_ForegroundBottomLeft, _ForegroundBottomRight, vLocal.x),
        mix(_ForegroundTopLeft, _ForegroundTopRight, vLocal.x),
        vLocal.y).rgb);

    vec3 color = tone < 0.22 ? mix(texel.rgb, fill * tone * 1.6, 0.55) : border * min(tone * 1.25, 1.0);
    if (tone > 0.95)
        color = mix(vec3(1.0), border, 0.2 + 0.2 * sin(_RealTime * 5.0 - vLocal.x * 4.0));
    return vec4(color, texel.a) * vColor;
}
