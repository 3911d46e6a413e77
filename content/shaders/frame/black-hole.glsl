// For a ScreenDistortion on a scaled pixel.

uniform sampler2D _GrabTexture;
uniform vec2 _Position = vec2(0.5);
uniform float _BlackHoleRadius = 0.1;
uniform float _EffectRadius = 2000.0;
uniform float _RefractionGamma = 3.0;

vec4 paint()
{
    float along = length(vLocal * 2.0 - 1.0);
    if (along > 1.0)
        discard;

    float bend = pow(1.0 - along, _RefractionGamma) * _EffectRadius * 0.001;
    vec3 seen = texture(_GrabTexture, _Position + rotate(vScreen - _Position, bend) * (1.0 + bend)).rgb;
    return vec4(seen * step(_BlackHoleRadius, along), 1.0);
}
