/*
 * Draws the stage's particle effects as textured cards from one atlas, which the constructor
 * paints and uploads. Draw sorts the effects from far to near, and for each one LayOut refills the
 * shared corner list, which is then sent to the one vertex buffer and drawn before the next effect
 * replaces it. Particles within an effect keep their own order.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quenmoor.Desktop.Rendering;

/// <summary>Draws each particle as a small card, one effect at a time from far to near.</summary>
internal sealed class ParticlePass
{
    /// <summary>
    /// A streak's width as a share of its length: size 2 gives a card 2 long and 0.08 wide.
    /// </summary>
    private const float StreakThinness = 0.04f;

    private readonly GL gl;
    private readonly ShaderProgram shader;
    private readonly uint shapes;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly List<Corner> corners = [];
    private readonly List<(float Order, int Index)> order = [];

    public ParticlePass(GL gl)
    {
        this.gl = gl;
        shader = new ShaderProgram(gl, "particle", "particle");
        shapes = gl.PaintTexture(ParticleAtlas.CellCount * ParticleAtlas.CellSize, ParticleAtlas.CellSize, ParticleAtlas.Paint);
        // PaintTexture left the atlas bound, so these calls act on it. At level 4 a cell of 128
        // pixels is down to 8; smaller levels would blur neighbouring shapes together.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 4);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        // Replaces the plain linear filter set by NewTexture, which would ignore the mipmaps.
        gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.DescribeVertex(floats: [3, 2], byteQuads: 1);
    }

    public void Draw(Stage stage)
    {
        // Distances are rounded so that the effects of one fire keep the order in which they were listed.
        order.Clear();
        for (int i = 0; i < stage.Effects.Count; i++)
        {
            var toEffect = stage.Effects[i].Object.Position - stage.View.Position;
            // Negated so that an ascending sort puts the farthest first; on equal distances the
            // tuple falls back to the index. Height is left out.
            order.Add((-MathF.Round(new Vector2(toEffect.X, toEffect.Z).Length()), i));
        }

        order.Sort();
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(layout);
        // The layout does not restore this binding, and BufferData below writes to whatever buffer
        // is bound here.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        shader.Use();
        shader.Bind("shapes", shapes);
        foreach (var (_, index) in order)
        {
            var effect = stage.Effects[index];
            LayOut(effect, stage.View);
            shader.Set("isLit", effect.Blend == ParticleBlend.Lit ? 1f : 0f);
            bool additive = effect.Blend == ParticleBlend.Additive;
            gl.BlendOver(stage, glowing: additive || effect.Blend == ParticleBlend.Glowing, additive);
            gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
            gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
        }
    }

    private void LayOut(ParticleEffect effect, Viewpoint view)
    {
        var (matrix, forward, right) = (effect.Object.WorldMatrix, view.Forward, view.Right);
        var (tipSin, tipCos) = MathF.SinCos(effect.StartRotationX);
        // Flat cards extend along the ground, away from the viewer; others face the view, tilted
        // about its right axis by StartRotationX.
        var up = effect.FlatOnGround ? Vector3.Cross(right, Vector3.UnitY) : view.Up * tipCos - forward * tipSin;
        var (left, cell) = ((float)effect.Shape / ParticleAtlas.CellCount, 1f / ParticleAtlas.CellCount);
        corners.Clear();
        for (int i = 0; i < effect.Count; i++)
        {
            var (centre, velocity, size, angle, colour) = effect.Look(i, matrix);
            var (sin, cos) = MathF.SinCos(angle);
            // Turns the card in its own plane: at a quarter turn, across becomes up and along
            // becomes minus right.
            var (across, along) = (right * cos + up * sin, up * cos - right * sin);
            // A streak lies along its velocity and turns its breadth to the eye. When it stands
            // still or moves straight along the line of sight, the cross product is zero and
            // cannot be normalised, so the ordinary card stays.
            if (effect.Shape == ParticleShape.Streak && Vector3.Cross(velocity, centre - view.Position) is var side && side != Vector3.Zero)
                (across, along) = (Vector3.Normalize(side) * StreakThinness, Vector3.Normalize(velocity));

            (across, along) = (across * size / 2, along * size / 2);
            uint packed = colour.Packed;
            // The atlas has its top row at v = 0, so the corner towards along takes 0.
            var topLeft = new Corner(centre - across + along, new Vector2(left, 0), packed);
            var bottomRight = new Corner(centre + across - along, new Vector2(left + cell, 1), packed);
            // Two triangles share the diagonal, which makes six corners for each particle.
            corners.AddRange(topLeft, new Corner(centre + across + along, new Vector2(left + cell, 0), packed), bottomRight);
            corners.AddRange(bottomRight, new Corner(centre - across - along, new Vector2(left, 1), packed), topLeft);
        }
    }

    /// <summary>
    /// Field order and size must match DescribeVertex in the constructor: three floats, two floats
    /// and four bytes, 24 bytes in all.
    /// </summary>
    private readonly record struct Corner(Vector3 Position, Vector2 InAtlas, uint Colour);
}
