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

    static IEnumerable<Assembly> Family(Assembly assembly, HashSet<Assembly> seen)
    {
        if (!seen.Add(assembly) || !assembly.GetReferencedAssemblies().Any(reference => reference.Name == wiring.Name))
            return [];
        var family = wiring.Name!.Split('.')[0];
        return assembly.GetReferencedAssemblies().Where(reference => reference.Name!.StartsWith(family, StringComparison.Ordinal))
            .Select(Assembly.Load).ToList().SelectMany(beneath => Family(beneath, seen)).Prepend(assembly);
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
        var references = assembly.GetReferencedAssemblies();
        if (!references.Any(reference => reference.Name == wiring.Name))
            return [];

        var family = wiring.Name!.Split('.')[0];
        var beneath = references.Where(reference => reference.Name!.StartsWith(family, StringComparison.Ordinal));
        var own = assembly.GetExportedTypes()
            .SelectMany(type => type.GetCustomAttributes<DefaultForAttribute>().Select(mark => (mark.Contract, type)));
        return [.. beneath.Select(Assembly.Load).SelectMany(Defaults).Concat(own).Distinct()];
    }
}
