namespace Skate.Desktop;

/// <summary>Each combination is compiled as a program of its own; in the shaders, <c>SunMap</c> is the macro SUN_MAP.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1 << 0,
    Skinned = 1 << 1,
    Lit = 1 << 2,
    Shadowed = 1 << 3,
    Rim = 1 << 4,
    SunMap = 1 << 5,
    Fog = 1 << 6,
    Cutout = 1 << 7,
    Blended = 1 << 8,
    Additive = 1 << 9,
    DistanceField = 1 << 10,
    SoftShadows = 1 << 11,
}

/// <summary>In the shaders these names have a "u" in front.</summary>
internal enum Uniform
{
    ViewProjection, Model, NormalMatrix, Bones, Color, Tiling, Eye,
    ToSun, Sun, SkyLight, GroundLight, FogRange, FogColor, ToShadow, ShadowTexel,
    SunMapRect, SunMapProjection, Zenith, Horizon, HalfTexel,
}

/// <summary>The texture units, named like their sampler uniforms.</summary>
internal enum Slot
{
    Texture,
    ShadowMap,
    SunMap,
}
