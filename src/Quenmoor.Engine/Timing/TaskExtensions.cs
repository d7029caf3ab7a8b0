namespace Quenmoor.Engine.Timing;

public static class TaskExtensions
{
    /// <summary>Lets a task run on with nobody waiting for it; its failure is still reported to the scene.</summary>
    public static async void Forget(this Task task) => await task;
}
