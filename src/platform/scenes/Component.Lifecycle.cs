/*
 * Takes components through creation, enabling, starting, updates and destruction, and logs what
 * their callbacks throw so that the caller can go on. Refresh creates and enables, StartOnce must
 * come before Update has any effect, and Retire undoes the first two. IsCreated, IsRunning and
 * started record how far a component has come. What reflection finds out about a type is kept in
 * static caches that all components share.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quollvane.Platform.Scenes;

/// <summary>The recurring callbacks that a kind of component takes part in.</summary>
[Flags]
internal enum Phases
{
    None = 0,
    Step = 1,
    Frame = 2,
    LateFrame = 4,
    Visibility = 8,
}

public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, Phases> PhasesByType = new();
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Receivers = new();

    internal Phases Phases => PhasesByType.GetOrAdd(GetType(), FindPhases);

    /// <summary>Creates all that are new before it enables any, so that each finds the others ready.</summary>
    internal static void Refresh(List<Component> components)
    {
        foreach (var component in components)
        {
            if (component.IsCreated || component.Gone || !component.Node.IsRunning)
                continue;
            // Set before the callback, so that a Refresh from within OnCreate does not create the
            // component a second time.
            component.IsCreated = true;
            if ((component.Phases & Phases.Visibility) != 0)
                Device.Current.Graphics.WatchVisibility(component);
            component.Guard(static c => c.OnCreate());
        }
        foreach (var component in components)
            component.RefreshEnabled();
    }

    internal void Attach(Node node) =>
        Node = Node is null ? node : throw new InvalidOperationException($"{this} already has a node.");

    internal void StartOnce()
    {
        if (started || !IsRunning)
            return;
        // Nothing here resets this, so OnStart is not repeated after an exception or when the
        // component is enabled again.
        started = true;
        Guard(static c => c.OnStart());
    }

    internal void Update(Phases phase)
    {
        if (!started)
            return;
        try
        {
            if (phase == Phases.Step)
                OnStep();
            else if (phase == Phases.Frame)
                OnFrame();
            else
                OnLateFrame();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal void Receive(string message)
    {
        // A null result is cached too, so a type without the method is searched only once per
        // message.
        var method = Receivers.GetOrAdd(
            (GetType(), message),
            static key => key.Item1.GetMethod(key.Item2, [])
        );
        // Without this flag, Guard would log a TargetInvocationException around the method's own
        // exception.
        if (method is not null)
            Guard(static (c, m) => m.Invoke(c, BindingFlags.DoNotWrapExceptions, null, null, null), method);
    }

    internal void Guard(Action<Component> callback) => Guard(static (c, call) => call(c), callback);

    internal void Guard<TArgument>(Action<Component, TArgument> callback, TArgument argument)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal void Report(Exception exception) => Log.Error($"{this}: {exception}");

    internal override void DestroyNow()
    {
        if (Gone)
            return;
        Retire();
        MarkGone();
        Node.Remove(this);
    }

    internal void Retire()
    {
        if (!IsCreated)
            return;
        // Must come while IsCreated is still true, since the setter otherwise skips RefreshEnabled
        // and a running component would miss its OnDisable.
        Enabled = false;
        IsCreated = false;
        Guard(static c => c.OnDestroy());
    }

    internal void MarkGone() => Gone = true;

    private static Phases FindPhases(Type type)
    {
        // A callback counts only if some class below Component overrides it. A type that overrides
        // just OnStep and OnFrame gets 1 | 2 = 3.
        Phases If(string callback, Phases phase, params Type[] parameters) =>
            type.GetMethod(
                callback,
                BindingFlags.Instance | BindingFlags.NonPublic,
                parameters
            )!.DeclaringType == typeof(Component)
                ? Phases.None
                : phase;

        return If(nameof(OnStep), Phases.Step)
            | If(nameof(OnFrame), Phases.Frame)
            | If(nameof(OnLateFrame), Phases.LateFrame)
            | If(nameof(OnVisibilityChanged), Phases.Visibility, typeof(bool));
    }

    private void RefreshEnabled()
    {
        var running = enabled && IsCreated && Node.IsRunning;
        if (running == IsRunning)
            return;
        // Updated before the callbacks, so that one which sets Enabled is compared with the new
        // state.
        IsRunning = running;
        if (running)
        {
            Graph.Enlist(this, needsStart: !started);
            Guard(static c => c.OnEnable());
        }
        else
            Guard(static c => c.OnDisable());
    }
}
