namespace Quenmoor.Engine.Scenes;

/// <summary>Something that reads as destroyed at once and is taken out of the scene at the end of the frame.</summary>
internal interface IDestructible
{
    void FinishDestruction(Scene scene);
}
