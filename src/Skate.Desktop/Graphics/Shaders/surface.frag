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

void main()
{
    vec4 color = vColor;
#ifdef SHADOWED
    color.rgb += vSunColor * texture(uShadowMap, vShadow);
#endif

#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv);
#ifdef DISTANCE_FIELD
    float perPixel = length(vec2(dFdx(texel.a), dFdy(texel.a)));
    texel = vec4(clamp((texel.a - 0.5) / max(perPixel * 1.15, 1e-4) + 0.5, 0.0, 1.0));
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
