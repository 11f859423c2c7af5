namespace Kestrova.Engine;

/// <summary>What a shader is compiled with, so that no pixel pays for what its material does not use.</summary>
[Flags]
enum ShaderFeatures
{
    None = 0, Textured = 1, TwoSided = 2, CutOut = 4, Blended = 8, Glossy = 16, Fog = 32, Flat = 64, Instanced = 128, EmissionMap = 256,
}
