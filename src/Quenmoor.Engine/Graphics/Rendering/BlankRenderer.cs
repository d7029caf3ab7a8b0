namespace Quenmoor.Engine.Graphics;

/// <summary>The renderer of a game without a window: its pictures have the right size and one colour.</summary>
public sealed class BlankRenderer : IRenderer
{
    public Texture Capture(Camera camera, int width, int height) =>
        Texture.Solid(camera.Background ?? new Colour(0.55f, 0.73f, 0.35f), width, height);

    public Texture Render(SceneObject model, Portrait portrait) => Texture.Solid(Colour.White, portrait.Width, portrait.Height);
}
