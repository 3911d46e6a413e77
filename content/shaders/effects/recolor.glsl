// For the HSV, Grayscale and ColorSwap components.

perVertex float _HueShift = 0.0;
perVertex float _SaturationShift = 0.0;
perVertex float _ValueShift = 0.0;
perVertex float _Grayscale = 0.0;
uniform vec4 _RChannel = vec4(1.0, 0.0, 0.0, 1.0);
uniform vec4 _GChannel = vec4(0.0, 1.0, 0.0, 1.0);
uniform vec4 _BChannel = vec4(0.0, 0.0, 1.0, 1.0);

vec4 paint()
{
    vec4 color = spriteColor();
    vec3 hsv = rgbToHsv(mat3(_RChannel.rgb, _GChannel.rgb, _BChannel.rgb) * color.rgb);
    color.rgb = hsvToRgb(vec3(hsv.x + _HueShift, clamp(hsv.yz * (1.0 + vec2(_SaturationShift, _ValueShift)), 0.0, 1.0)));
    return vec4(mix(color.rgb, vec3(luminance(color.rgb)), _Grayscale), color.a);
}
