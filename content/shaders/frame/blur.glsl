// The glow: halved a few times, added back up, and laid over the frame.

uniform sampler2D _BackTex;
uniform sampler2D _SourceTex;
uniform float _Intensity = 1.0;

vec3 box(float reach)
{
    vec4 step = _MainTex_TexelSize.xyxy * vec4(-reach, -reach, reach, reach);
    return (texture(_MainTex, vUv + step.xy).rgb + texture(_MainTex, vUv + step.zy).rgb
        + texture(_MainTex, vUv + step.xw).rgb + texture(_MainTex, vUv + step.zw).rgb) * 0.25;
}

#pragma pass down
#pragma blend replace
vec4 paint()
{
    return vec4(box(1.0), 1.0);
}

#pragma pass up
#pragma blend alpha
vec4 paint()
{
    return vec4(box(0.5), 0.72);
}

#pragma pass apply
#pragma blend replace
vec4 paint()
{
    // Screened rather than added, so that what is bright keeps its shape.
    vec3 back = texelFetch(_BackTex, ivec2(gl_FragCoord.xy), 0).rgb;
    return vec4(back + min(texture(_MainTex, vUv).rgb * _Intensity, 1.0) * (1.0 - back), 1.0);
}

#pragma pass debug
#pragma blend replace
vec4 paint()
{
    return vec4(texture(_SourceTex, vUv).rgb + texture(_MainTex, vUv).rgb * _Intensity, 1.0);
}
