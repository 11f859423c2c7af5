namespace Kestrova.Engine;

/// <summary>
/// Lets a view say what state it is in while its template decides how that looks:
/// <c>new Animator().OnBool("isOpen", open => Tween.Value(...))</c>. Parameters start as false or 0, and do so again
/// whenever the object is deactivated, so that a panel plays its entrance each time that it is shown.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, Parameter> parameters = [];

    /// <inheritdoc cref="OnInt"/>
    public Animator OnBool(string name, Func<bool, Tween?> react) => OnInt(name, value => react(value != 0));

    /// <summary>Defines a parameter. The tween that a reaction returns, if any, is killed at the parameter's next change.</summary>
    public Animator OnInt(string name, Func<int, Tween?> react)
    {
        parameters.Add(name, new(react));
        return this;
    }

    public bool GetBool(string name) => GetInt(name) != 0;

    public int GetInt(string name) => Named(name).Value;

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public void SetInt(string name, int value)
    {
        var parameter = Named(name);
        if (parameter.Value == value)
            return;
        parameter.Value = value;
        parameter.Playing?.Kill();
        parameter.Playing = parameter.React(value);
    }

    protected override void OnDisable()
    {
        foreach (var parameter in parameters.Values)
            parameter.Value = 0;
    }

    Parameter Named(string name) =>
        parameters.GetValueOrDefault(name)
            ?? throw new ArgumentException($"The animator of \"{Object}\" has no parameter \"{name}\".");

    sealed record Parameter(Func<int, Tween?> React)
    {
        public int Value { get; set; }

        public Tween? Playing { get; set; }
    }
}
