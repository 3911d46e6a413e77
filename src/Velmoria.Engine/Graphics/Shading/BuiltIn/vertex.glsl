layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec2 aLocal;
layout(location = 3) in vec4 aColor;

uniform mat3x2 quadProjection;

// From the texture coordinates (xy) and the local ones (zw) to where the texture is read.
uniform vec4 quadUvWeights;
uniform vec2 quadUvOffset;

out vec2 vPosition;
out vec2 vScreen;
out vec2 vUv;
out vec2 vLocal;
out vec4 vColor;

void main()
{
    vPosition = aPosition;
    vUv = aUv * quadUvWeights.xy + aLocal * quadUvWeights.zw + quadUvOffset;
    vLocal = aLocal;
    vColor = aColor;
    carry();
    gl_Position = vec4(quadProjection * vec3(aPosition, 1.0), 0.0, 1.0);
    vScreen = gl_Position.xy * 0.5 + 0.5;
}
