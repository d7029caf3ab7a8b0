namespace Quenmoor.Engine.Scenes;

// Searches include inactive objects and skip destroyed ones.
public partial class SceneObject
{
    /// <summary>The first component of a type on this very object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    /// <summary>The first component of a type on this object or below it.</summary>
    public T? Find<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < Children.Count; i++)
            found = Children[i].Find<T>();
        return found;
    }

    /// <summary>The first component of a type on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    public IEnumerable<T> FindAll<T>() where T : class =>
        Branch().SelectMany(member => member.Components).Where(component => !component.IsDestroyed).OfType<T>();

    /// <summary>The first object of that name, this one or one below it.</summary>
    public SceneObject? Find(string name) => Branch().FirstOrDefault(member => member.Name == name);

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Branch()
    {
        Stack<SceneObject> ahead = new([this]);
        while (ahead.TryPop(out var member))
        {
            if (member.IsDestroyed)
                continue;

            yield return member;
            for (int i = member.Children.Count - 1; i >= 0; i--)
                ahead.Push(member.Children[i]);
        }
    }
}
