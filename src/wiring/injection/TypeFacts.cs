using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kestrova.Wiring;

/// <summary>The reflection behind injection, done once for each type and assembly.</summary>
static class TypeFacts
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly AssemblyName wiring = typeof(TypeFacts).Assembly.GetName();
    static readonly ConcurrentDictionary<Type, PropertyInfo[]> properties = new();
    static readonly ConcurrentDictionary<Assembly, (Type Contract, Type Class)[]> defaults = new();

    /// <summary>The injected properties in declaration order, those of base classes first.</summary>
    public static PropertyInfo[] InjectedProperties(Type? type) =>
        type is null ? [] : properties.GetOrAdd(type, FindInjectedProperties);

    /// <summary>The <see cref="DefaultForAttribute"/> classes of an assembly and of those beneath it that use the wiring.</summary>
    public static (Type Contract, Type Class)[] Defaults(Assembly assembly) => defaults.GetOrAdd(assembly, FindDefaults);

    /// <summary>
    /// Reads ahead what injection asks of the classes of an assembly and of those beneath it that use the wiring, so that the
    /// first contexts and commands find it done.
    /// </summary>
    public static void Prepare(Assembly assembly)
    {
        Defaults(assembly);
        foreach (var member in Family(assembly, []))
        {
            foreach (var type in member.GetTypes())
            {
                if (type is { IsClass: true, IsGenericTypeDefinition: false } && !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false))
                    InjectedProperties(type);
            }
        }
    }

    static IEnumerable<Assembly> Family(Assembly assembly, HashSet<Assembly> seen) =>
        seen.Add(assembly) && Beneath(assembly) is { } beneath ? beneath.SelectMany(under => Family(under, seen)).Prepend(assembly) : [];

    /// <summary>The assemblies of the family that an assembly uses, or null when it does not use the wiring.</summary>
    static List<Assembly>? Beneath(Assembly assembly)
    {
        var references = assembly.GetReferencedAssemblies();
        if (!references.Any(reference => reference.Name == wiring.Name))
            return null;
        var family = wiring.Name!.Split('.')[0];
        return [.. references.Where(reference => reference.Name!.StartsWith(family, StringComparison.Ordinal)).Select(Assembly.Load)];
    }

    static PropertyInfo[] FindInjectedProperties(Type type) =>
    [
        .. InjectedProperties(type.BaseType),
        .. type.GetProperties(Declared)
            .Where(property => property.IsDefined(typeof(InjectAttribute)))
            .OrderBy(property => property.MetadataToken),
    ];

    static (Type, Type)[] FindDefaults(Assembly assembly)
    {
        if (Beneath(assembly) is not { } beneath)
            return [];
        var own = assembly.GetExportedTypes()
            .SelectMany(type => type.GetCustomAttributes<DefaultForAttribute>().Select(mark => (mark.Contract, type)));
        return [.. beneath.SelectMany(Defaults).Concat(own).Distinct()];
    }
}
