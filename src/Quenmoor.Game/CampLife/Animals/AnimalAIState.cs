namespace Quenmoor.Game.CampLife;

/// <summary>Something an animal can spend its time on, drawn by weight and shown by an animation bool.</summary>
public abstract record AnimalAIState
{
    public string animationBool = "";
    public int stateWeight = 20;

    /// <summary>One of some states, each as likely as its weight says.</summary>
    public static T Draw<T>(T[] states) where T : AnimalAIState
    {
        int total = 0;
        foreach (var state in states)
            total += state.stateWeight;

        int ticket = Rng.Below(total);
        foreach (var state in states)
        {
            ticket -= state.stateWeight;
            if (ticket < 0)
                return state;
        }

        return states[0];
    }
}
