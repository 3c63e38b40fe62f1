using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvel.Engine;

/// <summary>
/// The static fields of an assembly as they were before anything ran, so that a second boot in one process starts as clean
/// as the first. Assignable fields get their first value back, and collections that began empty are emptied.
/// </summary>
public sealed class StaticState
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<Action> restorers = [];

    public StaticState(Assembly assembly)
    {
        var fields = assembly.GetTypes()
            .SelectMany(WithBases)
            .Distinct()
            .Where(type => type.Assembly == assembly && !type.ContainsGenericParameters && !IsGenerated(type))
            .SelectMany(type => type.GetFields(OwnStatics))
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(KeptBetweenBootsAttribute)));

        foreach (var field in fields)
            Remember(field);
    }

    public void Restore() => restorers.ForEach(restore => restore());

    // The bases matter because each closed generic base, such as a single-instance base, has statics of its own.
    private static IEnumerable<Type> WithBases(Type type) => type.BaseType is { } parent ? [type, .. WithBases(parent)] : [type];

    private static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || (type.DeclaringType is { } outer && IsGenerated(outer));

    private void Remember(FieldInfo field)
    {
        var clear = field.FieldType.GetMethod(nameof(IList.Clear), BindingFlags.Instance | BindingFlags.Public, []);
        if (field.IsInitOnly && clear is null)
            return;

        var first = field.GetValue(null);
        if (!field.IsInitOnly)
            restorers.Add(() => field.SetValue(null, first));
        if (clear is not null && first is IEnumerable items && !items.Cast<object>().Any())
            restorers.Add(() => clear.Invoke(first, null));
    }
}

/// <summary>Marks a static field as a cache of things that never change, which a new boot may go on using.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeptBetweenBootsAttribute : Attribute;
