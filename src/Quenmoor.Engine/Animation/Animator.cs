namespace Quenmoor.Engine.Animation;

/// <summary>Moves a list of joints through the clips of a graph, steered by named bools and triggers. Unknown names are ignored.</summary>
public sealed partial class Animator(AnimationGraph graph, IReadOnlyList<SceneObject> joints) : Component
{
    private readonly bool[] values = new bool[graph.Parameters.Count];

    /// <summary>Raised once for each event of the playing clip, in order, with its name and index.</summary>
    public event Action<string, int>? EventRaised;

    public IReadOnlyList<string> Parameters => graph.Parameters;

    public IReadOnlyList<Clip> Clips => graph.Clips;

    public bool HasParameter(string name) => graph.IndexOf(name) >= 0;

    public bool GetBool(string name) => graph.IndexOf(name) is >= 0 and var index && values[index];

    /// <summary>Setting a trigger to false withdraws it if it has not played yet, and ends the loop that follows its clip.</summary>
    public void SetBool(string name, bool value)
    {
        int index = graph.IndexOf(name);
        if (index < 0)
            return;

        values[index] = value;
        if (!value && heldBy?.Parameter == name)
            heldBy = null;
    }

    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>In seconds; 0 for a clip that the graph lacks.</summary>
    public float ClipLength(string name) => graph.Clips.LastOrDefault(clip => clip.Name == name)?.Length ?? 0;

    private AnimationState? FirstSet(bool isTrigger)
    {
        for (int i = 0; i < values.Length; i++)
        {
            if (values[i] && graph.States[i].IsTrigger == isTrigger)
                return graph.States[i];
        }

        return null;
    }
}
