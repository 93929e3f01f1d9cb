// Light and fog are worked out here, once per vertex: pixels are what a software rasteriser pays for.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec3 aNormal;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec3 aBones; // two bone numbers and the second one's share of 255

uniform mat4 uViewProjection;
uniform mat4 uModel;
uniform mat4 uNormalMatrix;
uniform vec4 uColor;
uniform vec4 uTiling;
uniform vec3 uEye;
uniform vec3 uToSun;
uniform vec3 uSun;
uniform vec3 uSkyLight;
uniform vec3 uGroundLight;
uniform vec2 uFogRange; // start, 1 / length
uniform mat4 uToShadow;
uniform float uShadowTexel; // in world units

out vec2 vUv;
out vec4 vColor;
out vec3 vSunColor;
out vec3 vShadow;
out float vFog;

#ifdef SKINNED
uniform vec4 uBones[3 * MAX_BONES];

mat3x4 bone(float number)
{
    int first = 3 * int(number);
    return mat3x4(uBones[first], uBones[first + 1], uBones[first + 2]);
}
#endif

#ifdef SUN_MAP
uniform sampler2D uSunMap;
uniform vec4 uSunMapRect; // origin, 1 / size
uniform mat4 uSunMapProjection;

// The projection is renewed only now and then, so it gives just the footprint's size and heading.
// The place comes from the vertex itself, and the shade glides over the body instead of jumping.
float sunlightAt(vec3 world)
{
    vec2 footprint = (uSunMapProjection * vec4(aUv - 0.5, 0.0, 0.0)).xy;
    vec2 place = (world.xz - uSunMapRect.xy) * uSunMapRect.zw + footprint;
    return textureLod(uSunMap, place, 1.0).g;
}
#endif

void main()
{
#ifdef SKINNED
    float share = aBones.z / 255.0;
    mat3x4 skin = bone(aBones.x) * (1.0 - share) + bone(aBones.y) * share;
    vec3 world = vec4(aPosition, 1.0) * skin;
    vec3 normal = vec4(aNormal, 0.0) * skin;
#else
    vec3 world = (uModel * vec4(aPosition, 1.0)).xyz;
    vec3 normal = mat3(uNormalMatrix) * aNormal;
#endif
    gl_Position = uViewProjection * vec4(world, 1.0);
    vUv = aUv * uTiling.xy + uTiling.zw;
    vColor = aColor * uColor;
#ifdef BLENDED
    vColor.rgb *= vColor.a;
#endif

#ifdef LIT
    normal *= inversesqrt(max(dot(normal, normal), 1e-12));
    vec3 ambient = mix(uGroundLight, uSkyLight, 0.5 + 0.5 * normal.y);
    float facing = dot(normal, uToSun);
#ifdef RIM
    float edge = 1.0 - abs(dot(normal, normalize(uEye - world)));
    ambient += uSkyLight * (0.45 * edge * edge * edge);
    facing = (facing + 0.25) / 1.25; // light wraps a little around a body
#endif
#ifdef SUN_MAP
    facing *= sunlightAt(world);
#endif
    vec3 sun = uSun * max(facing, 0.0);
#ifdef SHADOWED
    vSunColor = vColor.rgb * sun;
    vColor.rgb *= ambient;
    vShadow = (uToShadow * vec4(world + normal * (1.5 * uShadowTexel), 1.0)).xyz;
#else
    vColor.rgb *= ambient + sun;
#endif
#endif

#ifdef FOG
    // Not clamped yet, so that it stays right across a huge triangle.
    vFog = (gl_Position.w - uFogRange.x) * uFogRange.y;
#endif
}
