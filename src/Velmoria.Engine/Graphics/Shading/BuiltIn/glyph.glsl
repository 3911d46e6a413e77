uniform float _FontPixelizeFactor = 1.0; // screen pixels to a pixel of text

// How much of this pixel a glyph covers, once it is grown and blurred. Both are in the values of its distance field.
float coverage(float grow, float blur)
{
    // Eight texels from the outline, the field has changed by a half.
    vec2 texels = vUv * _MainTex_TexelSize.zw;
    float pixel = sqrt(0.5 * (dot(dFdx(texels), dFdx(texels)) + dot(dFdy(texels), dFdy(texels)))) / 16.0;

    // Thin strokes would look dim in small text, so letters are a tenth of a pixel bolder. The fade must end inside the quad.
    float edge = 0.5 - grow - 0.1 * pixel;
    float fade = 0.65 * pixel + blur;
    vec2 toBlock = (floor(gl_FragCoord.xy / _FontPixelizeFactor) + 0.5) * _FontPixelizeFactor - gl_FragCoord.xy;
    vec2 uv = vUv + dFdx(vUv) * toBlock.x + dFdy(vUv) * toBlock.y;
    return smoothstep(max(edge - fade, 0.02), edge + fade, texture(_MainTex, uv).a);
}
