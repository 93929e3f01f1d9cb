/*
 * Resolves a dotted path by reflection to something in the running game that a script can read or
 * write. Parse picks the root type, and PlaceOf then walks the steps recursively into a Place,
 * which pairs a type with a getter and a setter. Each Read or Write walks anew, so a path follows
 * objects that have been replaced in the meantime. Objects that are missing raise
 * AbsentValueException, and names that do not exist raise PlaytestFailure.
 */
using System.Collections;
using System.Reflection;

namespace Skate.Playtest;

/// <summary>
/// Type.member.member[index]: fields, properties and methods without parameters, public or not. The first member is static,
/// or belongs to the live component of that type.
/// </summary>
internal sealed class MemberPath(Type root, string[] steps)
{
    /// <summary>
    /// DeclaredOnly fits FindMember, which climbs the base types itself and so also reaches their
    /// private members, which a lookup on the derived type leaves out.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Where two projects have a type of one name, the game's comes first.</summary>
    private static readonly ILookup<string, Type> Types = new[] { "Game", "Content", "Platform", "Engine" }
        .SelectMany(project => Assembly.Load($"Skate.{project}").GetTypes())
        .ToLookup(type => type.Name);

    public static MemberPath Parse(string text)
    {
        // "A.b()[2].c" becomes "A.b.[2].c" and then the parts A, b, [2] and c. At least a type and
        // one member are required.
        if (text.Replace("[", ".[", StringComparison.Ordinal).Replace("()", "", StringComparison.Ordinal).Split('.')
            is not [var name, _, ..] parts)
        {
            throw new PlaytestFailure($"\"{text}\" is not a value.");
        }
        // Among types of the same name, the first that has the member wins, so one without it does
        // not hide a later one.
        Type type = Types[name].FirstOrDefault(type => FindMember(type, parts[1]) is not null)
            ?? throw new PlaytestFailure(
                Types.Contains(name) ? $"{name} has no member \"{parts[1]}\"." : $"There is no type \"{name}\".");
        return new MemberPath(type, parts[1..]);
    }

    public object? Read() => PlaceOf(steps.Length - 1).Get();

    public void Write(string literal)
    {
        // The literal is parsed to the declared type, not that of the current value, so a member
        // that is null now can still be set.
        Place place = PlaceOf(steps.Length - 1);
        place.Set(Literals.Parse(literal, place.Type));
    }

    private static MemberInfo? FindMember(Type? type, string name) => type is null
        ? null
        : type.GetMember(name, MemberTypes.Field | MemberTypes.Property | MemberTypes.Method, Declared)
            .FirstOrDefault(member => member is not MethodInfo method || method.GetParameters().Length == 0)
            ?? FindMember(type.BaseType, name);

    private static bool IsStatic(MemberInfo member) =>
        member is FieldInfo { IsStatic: true } or PropertyInfo { GetMethod.IsStatic: true } or MethodInfo { IsStatic: true };

    /// <summary>
    /// The getter reads, or calls the method, each time it is used. A method has no setter, so it
    /// can only be read.
    /// </summary>
    private static Place MemberOf(object? owner, MemberInfo member) => member switch
    {
        FieldInfo field => new(field.FieldType, () => field.GetValue(owner), value => field.SetValue(owner, value)),
        PropertyInfo property =>
            new(property.PropertyType, () => property.GetValue(owner), value => property.SetValue(owner, value)),
        _ => new(typeof(object), () => ((MethodInfo)member).Invoke(owner, null),
            _ => throw new PlaytestFailure("It cannot be set.")),
    };

    private static Place ItemOf(object owner, string index)
    {
        Type[] arguments = owner.GetType().GenericTypeArguments;
        // The index is parsed to the map's key type, so enum and number keys work too. A
        // Dictionary returns null here for a missing key.
        if (owner is IDictionary map && arguments is [var keyType, var valueType])
        {
            object key = Literals.Parse(index, keyType)!;
            return new Place(valueType, () => map[key], value => map[key] = value);
        }
        if (owner is not IList list)
            throw new PlaytestFailure($"A {owner.GetType().Name} has no items.");
        int place = (int)Literals.Parse(index, typeof(int))!;
        // The range is checked up front so that a missing item counts as absent, and "until" can
        // wait for it to appear. Arrays give their element type, lists their type argument.
        return place >= 0 && place < list.Count
            ? new Place(owner.GetType().GetElementType() ?? arguments[0], () => list[place], value => list[place] = value)
            : throw new AbsentValueException($"There is no item {place} among {list.Count}.");
    }

    private Place PlaceOf(int step)
    {
        if (step == 0)
        {
            // Parse chose a root that has this member, so the lookup succeeds.
            MemberInfo first = FindMember(root, steps[0])!;
            return MemberOf(IsStatic(first) ? null : LiveComponent(), first);
        }
        // For Type.position.X, owner is a boxed copy of position. Setting X changes that box, and
        // the outer setter then stores the same box back; with nested structs this repeats
        // outwards.
        Place outer = PlaceOf(step - 1);
        object owner = outer.Get() ?? throw new AbsentValueException($"{steps[step - 1]} is null.");
        Place place = steps[step] is ['[', .. var index, ']']
            ? ItemOf(owner, index)
            : MemberOf(owner, FindMember(owner.GetType(), steps[step])
                ?? throw new PlaytestFailure($"{owner.GetType().Name} has no member \"{steps[step]}\"."));

        // A struct was read as a copy, so a change to it must be written back.
        return owner is ValueType ? place with { Set = place.Set + (_ => outer.Set(owner)) } : place;
    }

    private Component LiveComponent() =>
        World.FindAll<Component>().Find(root.IsInstanceOfType)
            ?? throw new AbsentValueException($"There is no live {root.Name}.");

    /// <summary>
    /// Get and Set hold on to the owner found during the walk, so a Place is meant for use at once,
    /// not for keeping.
    /// </summary>
    private sealed record Place(Type Type, Func<object?> Get, Action<object?> Set);
}
