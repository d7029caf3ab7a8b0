/*
 * Calls one hook on the components that override it. Enlist decides once per type by reflection,
 * and Run visits the enlisted components in the order they were added.
 */
using System.Reflection;

namespace Quenmoor.Engine.Scenes;

/// <summary>One per-frame call, made in start order on just the components that override it.</summary>
internal sealed class Phase(string methodName, Action<Component> call)
{
    private const BindingFlags Hooks = BindingFlags.Instance | BindingFlags.NonPublic;

    private readonly List<Component> components = [];
    private readonly Dictionary<Type, bool> overrides = [];

    public void Enlist(Component component)
    {
        var type = component.GetType();
        // GetMethod finds the most derived version, so a hook still declared by Component was not
        // overridden.
        if (!overrides.TryGetValue(type, out bool takesPart))
            overrides[type] = takesPart = type.GetMethod(methodName, Hooks, Type.EmptyTypes)!.DeclaringType != typeof(Component);
        if (takesPart)
            components.Add(component);
    }

    public void Run(Scene scene)
    {
        foreach (var component in components)
        {
            if (component.IsRunning)
                scene.Guard(call, component);
        }

        // Disabled components stay enlisted, since Enlist is called just once, when a component
        // starts.
        components.RemoveAll(static component => component.IsDestroyed);
    }
}
