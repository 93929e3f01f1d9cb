// Textures and the result have their alpha premultiplied, which keeps dark fringes off soft edges.
in vec2 vUv;
in vec4 vColor;
in vec3 vSunColor;
in vec3 vShadow;
in float vFog;

uniform sampler2D uTexture;
uniform sampler2DShadow uShadowMap;
uniform vec3 uFogColor;

out vec4 result;

float sunlight()
{
#ifdef SOFT_SHADOWS
    vec3 across = vec3(0.6 / vec2(textureSize(uShadowMap, 0)), 0.0);
    vec3 other = across * vec3(1.0, -1.0, 0.0);
    return 0.25 * (texture(uShadowMap, vShadow + across) + texture(uShadowMap, vShadow - across)
        + texture(uShadowMap, vShadow + other) + texture(uShadowMap, vShadow - other));
#else
    return texture(uShadowMap, vShadow);
#endif
}

void main()
{
    vec4 color = vColor;
#ifdef SHADOWED
    color.rgb += vSunColor * sunlight();
#endif

#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv);
#ifdef DISTANCE_FIELD
    // The field's slope is known (Shaders.FieldReach). Measuring it fails on thin strokes, whose two sides cancel out.
    const float reach = 8.0;
    vec2 place = vUv * vec2(textureSize(uTexture, 0));
    float texelsPerPixel = length(vec4(dFdx(place), dFdy(place))) * sqrt(0.5);
    float perPixel = clamp(texelsPerPixel * 1.1 / (2.0 * reach), 1e-4, 1.0);
    texel = vec4(clamp((texel.a - 0.5) / perPixel + 0.5, 0.0, 1.0));
#endif
#ifdef CUTOUT
    texel.rgb /= max(texel.a, 0.01);
#endif
    color *= texel;
#endif

#ifdef CUTOUT
    if (color.a <= 0.5)
        discard;
#endif
#ifndef BLENDED
    color.a = 1.0;
#endif

#ifdef FOG
#ifdef ADDITIVE
    color.rgb *= 1.0 - clamp(vFog, 0.0, 1.0);
#else
    color.rgb = mix(color.rgb, uFogColor * color.a, clamp(vFog, 0.0, 1.0));
#endif
#endif
#ifdef ADDITIVE
    color.a = 0.0;
#endif
    result = color;
}
