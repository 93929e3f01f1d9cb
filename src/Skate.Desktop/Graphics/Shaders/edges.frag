// Finds the direction of the edge through each pixel from the brightness of its neighbours, and blurs along that edge only.
in vec2 vUv;

uniform sampler2D uTexture;
uniform vec2 uHalfTexel;

out vec4 result;

const float FaintestEdge = 0.04;
const float LongestReach = 1.7; // half pixels

vec3 at(vec2 halfPixels)
{
    return textureLod(uTexture, vUv + halfPixels * uHalfTexel, 0.0).rgb;
}

// Green stands in for brightness, and an unfiltered read costs a fraction of a filtered one.
float brightness(int x, int y)
{
    return texelFetch(uTexture, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(uTexture, 0) - 1), 0).g;
}

void main()
{
    vec2 along = vec2(brightness(0, -1) - brightness(0, 1), brightness(1, 0) - brightness(-1, 0));

    // The nearer an edge is to level or upright, the longer its stairs are. Where there is none, nothing is blurred.
    vec2 size = abs(along);
    float strength = clamp(max(size.x, size.y) / FaintestEdge - 1.0, 0.0, 1.0);
    vec2 reach = strength * clamp(along / (min(size.x, size.y) + 3.0 * FaintestEdge), -LongestReach, LongestReach);
    result = vec4(0.5 * (at(reach) + at(-reach)), 1.0);
}
