namespace Quenmoor.Engine.Graphics;

/// <summary>Takes pictures for the game. Get it with <c>Scene.Current.Get&lt;IRenderer&gt;()</c>.</summary>
public interface IRenderer
{
    /// <summary>What a camera sees now, without the interface.</summary>
    Texture Capture(Camera camera, int width, int height);

    /// <summary>A model by itself in studio light. It need not be in the scene.</summary>
    Texture Render(SceneObject model, Portrait portrait);
}
