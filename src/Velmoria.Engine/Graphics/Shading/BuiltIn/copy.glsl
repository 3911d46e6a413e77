#pragma blend replace

vec4 paint()
{
    return texture(_MainTex, vUv);
}
