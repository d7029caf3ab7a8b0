namespace Quenmoor.Game.CampLife;

/// <summary>A pile in the camp that shows one piece for each that the player holds, as far as its pieces go.</summary>
public abstract class Pile : Component
{
    protected static void Show(SceneObject[] pieces, int count)
    {
        for (int i = 0; i < pieces.Length; i++)
            pieces[i].Active = i < count;
    }
}
