/*
 * Replaces the subscribers of the hub's static events with handlers that write the event's name
 * and arguments to Heard as text. The constructor finds the events by reflection and keeps the
 * earlier subscribers, which Dispose puts back.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Vantorra.Client.Tests.Protocol;

/// <summary>Hears every event of the hub, in place of whoever subscribed before, until it is disposed.</summary>
sealed class HubListener : IDisposable
{
    readonly List<(FieldInfo Field, object? Subscribers)> displaced = [];

    public HubListener()
    {
        foreach (var hubEvent in typeof(MessagePropegator2).GetEvents())
        {
            // An event declared without accessors is stored in a private static field of the same
            // name. Writing that field replaces all subscribers at once, which += cannot do.
            var field = typeof(MessagePropegator2)
                .GetField(hubEvent.Name, BindingFlags.Static | BindingFlags.NonPublic)!;
            displaced.Add((field, field.GetValue(null)));
            field.SetValue(null, Handler(hubEvent));
        }
    }

    public List<string> Heard { get; } = [];

    /// <summary>
    /// Writing the old value back also removes handlers that a test added in the meantime, so tests
    /// need not unsubscribe.
    /// </summary>
    public void Dispose() => displaced.ForEach(entry => entry.Field.SetValue(null, entry.Subscribers));

    /// <summary>
    /// The events have different delegate types, so a matching lambda is built for each: it boxes
    /// its parameters into one object array and passes that to hear.
    /// </summary>
    Delegate Handler(EventInfo hubEvent)
    {
        var type = hubEvent.EventHandlerType!;
        var parameters = type.GetMethod("Invoke")!.GetParameters()
            .Select(parameter => Expression.Parameter(parameter.ParameterType)).ToArray();
        Action<object?[]> hear = arguments => Heard.Add(Shapes.Call(hubEvent.Name, arguments));
        var boxed = Expression.NewArrayInit(
            typeof(object), parameters.Select(p => Expression.Convert(p, typeof(object))));
        return Expression.Lambda(type, Expression.Invoke(Expression.Constant(hear), boxed), parameters)
            .Compile(preferInterpretation: parameters.Length < 15);
    }
}
