using System.Reflection;

namespace Kestrova.Wiring;

/// <summary>
/// One context's objects by type. Singletons are made when first asked for, and binding a type again replaces the earlier
/// binding. What a context does not bind itself it takes from what the other living contexts share.
/// </summary>
public sealed class Injector : IDisposable
{
    sealed class Binding(Type? madeFrom)
    {
        public Type? MadeFrom => madeFrom;
        public object? Instance { get; set; }
        public bool IsShared { get; init; }
    }

    static readonly List<Injector> sharing = [];

    readonly Dictionary<Type, Binding> bindings = [];

    static Injector() => RunState.OnReset(sharing.Clear);

    /// <summary>One instance for this context, disposed with it when it is disposable.</summary>
    public void Singleton<T>() where T : class => Singleton<T, T>();

    /// <inheritdoc cref="Singleton{T}()"/>
    public void Singleton<TContract, TClass>() where TClass : class, TContract =>
        bindings[typeof(TContract)] = new Binding(typeof(TClass));

    /// <summary>One instance for every context, made from this context's bindings and gone when this context ends.</summary>
    public void Shared<T>() where T : class => Shared<T, T>();

    /// <inheritdoc cref="Shared{T}()"/>
    public void Shared<TContract, TClass>() where TClass : class, TContract
    {
        bindings[typeof(TContract)] = new Binding(typeof(TClass)) { IsShared = true };
        if (!sharing.Contains(this))
            sharing.Add(this);
    }

    /// <summary>An object that exists already; it is handed out as it is.</summary>
    public void Value<T>(T value) where T : class => bindings[typeof(T)] = new Binding(null) { Instance = value };

    /// <summary>
    /// Binds the <see cref="DefaultForAttribute"/> classes in the namespaces that begin with <paramref name="prefix"/>,
    /// in <paramref name="from"/> and beneath it. Explicit bindings win, whether made before or after.
    /// </summary>
    public void Scan(string prefix, Assembly from)
    {
        foreach (var (contract, type) in TypeFacts.Defaults(from))
        {
            if (type.Namespace?.StartsWith(prefix, StringComparison.Ordinal) == true)
                bindings.TryAdd(contract, new Binding(type));
        }
    }

    /// <summary>Reads ahead the <see cref="DefaultForAttribute"/> classes that a later <see cref="Scan"/> of that assembly binds, and what is injected into each class. Any thread may call it.</summary>
    public static void Prepare(Assembly from) => TypeFacts.Prepare(from);

    public bool Has<T>() => OwnerOf(typeof(T)) is not null;

    public T Get<T>() => (T)Get(typeof(T), asker: null);

    /// <summary>Fills the <see cref="InjectAttribute"/> properties of an object made elsewhere.</summary>
    public void Inject(object target) => Inject(target, []);

    public void Dispose()
    {
        sharing.Remove(this);
        var made = bindings.Values.Where(binding => binding.MadeFrom is not null).ToArray();
        bindings.Clear();
        foreach (var singleton in made.Select(binding => binding.Instance).OfType<IDisposable>())
            Log.Guard(singleton.Dispose);
    }

    /// <summary>Makes an object that is not kept. Properties of one type take the arguments of that type in order.</summary>
    internal object Make(Type type, Argument[] arguments)
    {
        var made = Construct(type);
        Inject(made, arguments);
        return made;
    }

    static object Construct(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    void Inject(object target, Argument[] arguments)
    {
        var unused = arguments.ToList();
        foreach (var property in TypeFacts.InjectedProperties(target.GetType()))
        {
            var index = unused.FindIndex(argument => property.PropertyType.IsAssignableFrom(argument.Type));
            property.SetValue(target, index < 0 ? Get(property.PropertyType, target.GetType()) : unused[index].Value);
            if (index >= 0)
                unused.RemoveAt(index);
        }
        (target as IAfterInjection)?.AfterInjection();
    }

    Injector? OwnerOf(Type type) =>
        bindings.ContainsKey(type) ? this : sharing.FindLast(other => other.bindings.GetValueOrDefault(type)?.IsShared == true);

    object Get(Type type, Type? asker)
    {
        var owner = OwnerOf(type) ?? throw new MissingBindingException(type, asker);
        var binding = owner.bindings[type];
        if (binding.Instance is { } existing)
            return existing;

        // Kept before it is filled, so that singletons may need one another.
        var made = binding.Instance = Construct(binding.MadeFrom!);
        try
        {
            owner.Inject(made);
        }
        catch
        {
            binding.Instance = null;
            throw;
        }
        return made;
    }
}
