using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvane.Testing;

/// <summary>Puts the game's statics back as a new process has them, so that two runs in one process share nothing.</summary>
[OutlivesRun]
internal static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lazy<Action[]> Resets = new(() => [.. Fields().Select(ResetOf).OfType<Action>()]);

    /// <summary>The first call, which must come before any run, records the first values.</summary>
    public static void Reset()
    {
        if (Runtime.IsRunning)
            throw new InvalidOperationException("The previous run has not been disposed.");

        foreach (Action reset in Resets.Value)
            reset();
    }

    private static IEnumerable<FieldInfo> Fields()
    {
        Assembly content = typeof(App).Assembly;
        Type[] types = [.. content.GetReferencedAssemblies()
            .Where(name => name.Name!.StartsWith("Quorvane."))
            .Select(Assembly.Load)
            .Append(content)
            .SelectMany(assembly => assembly.GetTypes())];

        // A generic base such as a singleton's has statics of its own for each type that derives from it.
        return types.Concat(
            types.Select(type => type.BaseType).OfType<Type>().Where(type => type.Namespace?.StartsWith("Quorvane") == true))
            .Distinct()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
                && !type.Name.StartsWith('<'))
            .Where(type => !type.IsDefined(typeof(OutlivesRunAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(OutlivesRunAttribute)));
    }

    private static Action? ResetOf(FieldInfo field)
    {
        MethodInfo? clear = field.FieldType.GetMethod("Clear", BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes);
        if (field.IsInitOnly && clear is null)
            return null;

        object? first = field.GetValue(null);
        bool startsEmpty = clear is not null && first is IEnumerable items && !items.Cast<object>().Any();
        return () =>
        {
            if (startsEmpty)
                clear!.Invoke(first, null);
            if (!field.IsInitOnly)
                field.SetValue(null, first);
        };
    }
}
