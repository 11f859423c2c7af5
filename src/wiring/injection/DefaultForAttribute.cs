namespace Kestrova.Wiring;

/// <summary>Lets <see cref="Injector.Scan"/> bind the class as the singleton behind <see cref="Contract"/>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DefaultForAttribute(Type contract) : Attribute
{
    public Type Contract => contract;
}
