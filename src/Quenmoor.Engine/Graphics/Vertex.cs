using System.Runtime.InteropServices;

namespace Quenmoor.Engine.Graphics;

/// <summary>A corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential, Size = 32)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>See <see cref="Graphics.Colour.Packed"/>.</summary>
    public uint Colour;

    /// <summary>How far the wind moves it.</summary>
    public byte Sway;

    /// <summary>How much it shines by itself.</summary>
    public byte Glow;

    /// <summary>How much the material's "_MainTex" tints it.</summary>
    public byte Skin;

    /// <summary>Part of a rope or a wire, whose shadow would be too fine to draw unbroken.</summary>
    public bool IsThin;
}
