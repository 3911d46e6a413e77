#pragma blend replace

vec4 paint()
{
    float line = step(0.5, fract(gl_FragCoord.y / max(2.0 * floor(_TargetSize.y / 360.0), 2.0)));
    return vec4(texture(_MainTex, vUv).rgb * mix(0.65, 1.2, line), 1.0);
}
