namespace Quollvane.Platform.Scenes;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component. On a running node it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components.Add(component);
        if (IsRunning)
            Component.Refresh([component]);
        return component;
    }

    /// <summary>The first component of a type on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found && !component.Gone)
                return found;
        return null;
    }

    /// <summary>The component of a type that this node is known to have.</summary>
    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of a type on this node or below it, switched on or not.</summary>
    public T? GetBelow<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetBelow<T>();
        return found;
    }

    /// <summary>Every component of a type on this node and below it, switched on or not.</summary>
    public List<T> AllBelow<T>()
        where T : class => [.. Tree().SelectMany(node => node.components).OfType<T>()];

    /// <summary>Calls the public method of that name, without arguments, on each component here that has one.</summary>
    public void Send(string message)
    {
        for (var i = 0; i < components.Count && IsRunning; i++)
            components[i].Receive(message);
    }

    /// <summary>Sends a message to this node and to every running node below it.</summary>
    public void Broadcast(string message) => Tree().ForEach(node => node.Send(message));

    /// <summary>Runs a callback on each component here that has been created, enabled or not.</summary>
    internal void Notify<TArgument>(Action<Component, TArgument> callback, TArgument argument)
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i].IsCreated)
                components[i].Guard(callback, argument);
    }

    internal void Remove(Component component) => components.Remove(component);
}
