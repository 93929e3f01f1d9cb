using System.Reflection;
using Skate.Game;
using Skate.Platform;

namespace Skate.Playtest;

/// <summary>Counts the handlers on all static events and on the events of all components in the world.</summary>
internal static class HandlerCensus
{
    private const BindingFlags Own = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Type[] Types =
    [
        .. ((Type[])[typeof(Node), typeof(Settings), typeof(CONST)]).SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<')),
    ];

    // Reading a static field runs its type's constructor, which may add a handler to an event that was counted already.
    static HandlerCensus() => Count();

    public static int Count() => Types.Sum(type => Count(type, owner: null)) + World.Roots.Sum(CountUnder);

    private static int CountUnder(Node node) =>
        node.Components.Sum(component => Lineage(component.GetType()).Sum(type => Count(type, component)))
        + node.Children.Sum(CountUnder);

    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Append(type);

    private static int Count(Type type, object? owner) => type
        .GetFields(Own | (owner is null ? BindingFlags.Static : BindingFlags.Instance))
        .Where(field => field.FieldType.IsAssignableTo(typeof(Delegate)))
        .Sum(field => ((Delegate?)field.GetValue(owner))?.GetInvocationList().Length ?? 0);
}
