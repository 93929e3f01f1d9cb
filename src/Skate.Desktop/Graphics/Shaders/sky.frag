in vec2 vUv;
in vec3 vColor;
in vec3 vFromSun;

uniform sampler2D uTexture;
uniform float uHalfTexel;

out vec4 result;

const vec3 SunColor = vec3(1.0, 0.98, 0.9);
const float SunSizeSquared = 0.0012;

void main()
{
    float above = step(vUv.y, 1.0);
    float sun = min(SunSizeSquared / dot(vFromSun, vFromSun), 1.0);
    vec3 color = mix(vColor, SunColor, sun * above);
#ifdef TEXTURED
    vec4 cloud = above * textureLod(uTexture, vec2(vUv.x, clamp(vUv.y, uHalfTexel, 1.0 - uHalfTexel)), 0.0);
    color = color * (1.0 - cloud.a) + cloud.rgb;
#endif
    result = vec4(color, 1.0);
}
