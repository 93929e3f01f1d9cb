using System.Collections;
using System.Reflection;

namespace Skate.Engine;

/// <summary>Calls an operation of a component, public or not, by its name.</summary>
public static class NamedCalls
{
    private static readonly Dictionary<(Type, string), Operation[]> Known = [];

    /// <summary>Components of this type have an operation of that name with at most one parameter.</summary>
    public static bool CanReceive(Type type, string operation) => Overloads(type, operation).Length > 0;

    /// <summary>
    /// Calls the overload that takes the argument, or else the one without parameters, and tells whether there was one.
    /// An operation that returns a routine has it started. An exception is logged, not thrown.
    /// </summary>
    public static bool TryCall(Component target, string operation, object? argument = null)
    {
        if (Choose(Overloads(target.GetType(), operation), argument) is not { } chosen)
            return false;
        try
        {
            object? result = chosen.Parameter is null ? chosen.Invoker.Invoke(target) : chosen.Invoker.Invoke(target, argument);
            if (result is IEnumerator routine)
                target.StartRoutine(routine);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, target);
        }
        return true;
    }

    private static Operation? Choose(Operation[] overloads, object? argument)
    {
        Operation? fallback = null;
        foreach (Operation overload in overloads)
        {
            if (argument is null ? overload.Parameter is null : overload.Parameter?.IsInstanceOfType(argument) == true)
                return overload;
            if (argument is null ? !overload.Parameter!.IsValueType : overload.Parameter is null)
                fallback ??= overload;
        }
        return fallback;
    }

    private static Operation[] Overloads(Type type, string name)
    {
        if (!Known.TryGetValue((type, name), out Operation[]? overloads))
            Known[(type, name)] = overloads = [.. Search(type, name)];
        return overloads;
    }

    private static IEnumerable<Operation> Search(Type type, string name)
    {
        const BindingFlags declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (Type level = type; level != typeof(Component); level = level.BaseType!)
        {
            foreach (MethodInfo method in level.GetMethods(declared).Where(method => method.Name == name))
            {
                if (method.GetParameters() is { Length: <= 1 } parameters && !method.IsGenericMethodDefinition)
                    yield return new Operation(MethodInvoker.Create(method), parameters.FirstOrDefault()?.ParameterType);
            }
        }
    }

    private sealed record Operation(MethodInvoker Invoker, Type? Parameter);
}
