layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;

uniform mat4 uViewProjection;
uniform vec3 uZenith;
uniform vec3 uHorizon;
uniform vec3 uToSun;

out vec2 vUv;
out vec3 vColor;
out vec3 vFromSun;

void main()
{
    gl_Position = (uViewProjection * vec4(aPosition, 0.0)).xyww;
    vUv = aUv;
    vFromSun = aPosition - uToSun;
    float height = max(aPosition.y, 0.0);
    float low = 1.0 - height;
    float glow = pow(max(dot(aPosition, uToSun), 0.0), 8.0) * min(height * 8.0, 1.0);
    vColor = mix(mix(uZenith, uHorizon, low * low * low), vec3(1.0, 0.95, 0.82), 0.4 * glow);
}
