// A framed bar with a lit top edge and a bright leading pixel. _Size is in pixels of art.

uniform vec2 _Size = vec2(32.0, 4.0);
uniform float _FillValue = 1.0;
uniform float _BorderPixels = 1.0;
uniform vec4 _BorderColor = vec4(1.0);
uniform vec4 _BackColor = vec4(0.0, 0.0, 0.0, 1.0);
uniform vec4 _FillColor = vec4(1.0);
uniform vec4 _FillMask = vec4(0.0, 0.0, 0.0, 1.0);
uniform float _TextureFill = 0.0;
uniform sampler2D _FillTexture;

vec4 paint()
{
    vec2 pixel = vLocal * _Size - _BorderPixels;
    vec2 inner = _Size - 2.0 * _BorderPixels;
    if (any(lessThan(pixel, vec2(0.0))) || any(greaterThan(pixel, inner)))
        return _BorderColor * vColor;

    // On a drawn frame, the fill covers only the pixels of the mask's colour. A blank sprite is all fill.
    vec4 art = texture(_MainTex, vUv);
    if (art != vec4(1.0) && distance(art.rgb, _FillMask.rgb) > 0.02)
        return art * vColor;

    float filled = _FillValue * inner.x;
    if (pixel.x >= filled)
        return _BackColor * vColor;

    vec4 fill = _FillColor * mix(vec4(1.0), texture(_FillTexture, vLocal), _TextureFill);
    bool lit = pixel.y > inner.y - 1.0 || pixel.x > filled - 1.0;
    fill.rgb = lit ? mix(fill.rgb, vec3(1.0), 0.45) : fill.rgb * (pixel.y < inner.y * 0.34 ? 0.72 : 1.0);
    return fill * vColor;
}
