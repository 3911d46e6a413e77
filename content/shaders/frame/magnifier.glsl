// For a MagnifyingGlass on a scaled pixel.

uniform sampler2D _GrabTexture;
uniform vec2 _ScreenCenterPos = vec2(0.5);
uniform float _Zoom = 1.5;

vec4 paint()
{
    float along = length(vLocal * 2.0 - 1.0);
    if (along > 1.0)
        discard;

    float zoom = mix(_Zoom, 1.0, along * along * along);
    return vec4(texture(_GrabTexture, _ScreenCenterPos + (vScreen - _ScreenCenterPos) / zoom).rgb, 1.0);
}
