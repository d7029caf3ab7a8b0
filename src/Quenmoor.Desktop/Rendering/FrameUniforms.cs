using System.Runtime.InteropServices;

namespace Quenmoor.Desktop.Rendering;

/// <summary>What every shader knows of the picture being drawn: the block "Frame" of common.glsl, which names each fourth number.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameUniforms(Stage stage, ShadowMap shadows)
{
    public const uint Binding = 0;

    /// <summary>Fog begins part of the way to the focus, so that a shower never hides the avatar from a distant camera.</summary>
    private const float FogStartShare = 0.8f;

    private const float BloomPerIntensity = 0.05f;

    public readonly Matrix4x4 ViewProjection = stage.View.ViewProjection;
    public readonly Matrix4x4 WorldToShadow = shadows.WorldToTexture;
    public readonly Vector4 Eye = new(stage.View.Position, stage.Time);
    public readonly Vector4 Key = new(stage.Light.Key, shadows.TexelSize);
    public readonly Vector4 KeyDirection = new(stage.Light.KeyDirection, stage.Light.Darkness);
    public readonly Vector4 FromSky = new(stage.Light.FromSky, stage.Sky?.FogDensity ?? 0);
    public readonly Vector4 FromGround = new(stage.Light.FromGround, stage.FocusDistance * FogStartShare);
    public readonly Vector4 Zenith = new(stage.Light.Zenith, stage.Light.Overcast);
    public readonly Vector4 Horizon = new(stage.Light.Horizon, stage.Sky?.CloudsAngle / 360 ?? 0);
    public readonly Vector4 SunGlow = new(stage.Light.SunGlow, stage.Sky is null ? 1 : 0);
    public readonly Vector4 Cloud = new(stage.Light.Cloud, stage.Sky?.Bloom.Intensity * BloomPerIntensity ?? 0);
    public readonly Vector4 Sun = new(stage.Light.SunDirection, 0);
    public readonly Vector4 Moon = new(stage.Light.MoonDirection, 0);
}
