/*
 * Finds and runs the methods of a component that carry RemoteAttribute. Find looks a handler up by
 * component type and key, in a table that List builds by reflection when a type is first asked for
 * and that later lookups share. NetworkView tests the arguments with Accepts and the sender
 * against Senders before it calls Invoke, which checks neither.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Quollvane.Protocol;

namespace Quollvane.Platform.Network;

/// <summary>A method marked as a remote call.</summary>
internal sealed class RemoteHandler
{
    private static readonly ConcurrentDictionary<Type, Dictionary<int, RemoteHandler>> ByType = new();

    private readonly MethodInfo method;
    private readonly Type[] parameters;
    private readonly bool takesSender;

    private RemoteHandler(MethodInfo method)
    {
        this.method = method;
        Senders = method.GetCustomAttribute<RemoteAttribute>()!.Senders;
        parameters = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];
        takesSender = parameters.LastOrDefault() == typeof(RoomMember);
        if (takesSender)
            parameters = parameters[..^1];
    }

    public From Senders { get; }

    public static RemoteHandler? Find(Component component, int key) =>
        ByType.GetOrAdd(component.GetType(), List).GetValueOrDefault(key);

    /// <summary>
    /// Types must match exactly: an int does not fit a float parameter. A sender parameter does not
    /// count, as the constructor cut it off.
    /// </summary>
    public bool Accepts(ReadOnlySpan<object> arguments)
    {
        var fits = arguments.Length == parameters.Length;
        for (var i = 0; fits && i < parameters.Length; i++)
            fits = arguments[i].GetType() == parameters[i];
        return fits;
    }

    public void Invoke(Component component, ReadOnlySpan<object> arguments, RoomMember sender)
    {
        object[] all = takesSender ? [.. arguments, sender] : [.. arguments];
        component.Guard(
            static (target, call) =>
                call.method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, call.all, null),
            (method, all)
        );
    }

    /// <summary>
    /// Keys come from names alone and ToDictionary throws on a duplicate, so a type cannot have two
    /// marked overloads of one name.
    /// </summary>
    private static Dictionary<int, RemoteHandler> List(Type type) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => method.IsDefined(typeof(RemoteAttribute)))
            .ToDictionary(method => RoomProtocol.KeyOf(method.Name), method => new RemoteHandler(method));
}
