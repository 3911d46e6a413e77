// An icon that can be greyed out and outlined.
#pragma margin 1

uniform float _Grayscale = 0.0;
uniform float _OutlineSize = 0.0; // sprite pixels
uniform vec4 _OutlineColor = vec4(0.71, 1.0, 0.96, 1.0);

float coverage(vec2 pixels)
{
    return texture(_MainTex, vUv + pixels * _OutlineSize * _MainTex_TexelSize.xy).a;
}

vec4 paint()
{
    vec4 texel = texture(_MainTex, vUv);
    float around = max(max(coverage(vec2(1, 0)), coverage(vec2(-1, 0))), max(coverage(vec2(0, 1)), coverage(vec2(0, -1))));
    if (texel.a < 0.5 && around > 0.5)
        return _OutlineColor * vColor;

    vec3 gray = vec3(0.42, 0.46, 0.62) * (0.2 + luminance(texel.rgb));
    return vec4(mix(texel.rgb, gray, _Grayscale), texel.a) * vColor;
}
