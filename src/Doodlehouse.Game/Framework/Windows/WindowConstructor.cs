using System.Reflection;

namespace Doodlehouse.Game.Framework.Windows;

/// <summary>Builds a window from the arguments that it is opened with.</summary>
internal static class WindowConstructor
{
    /// <summary>
    /// Calls the public constructor whose parameters match the values in number, order and kind. Null matches whatever
    /// can be null, a callback matches any callback type of its signature, and optional parameters may be left out.
    /// </summary>
    /// <exception cref="ArgumentException">No constructor matches.</exception>
    public static WindowExtend Create(Type windowType, object?[] values)
    {
        foreach (var constructor in windowType.GetConstructors().OrderBy(candidate => candidate.GetParameters().Length))
        {
            if (Match(constructor.GetParameters(), values) is { } arguments)
                return (WindowExtend)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }

        var kinds = string.Join(", ", values.Select(value => value?.GetType().Name ?? "null"));
        throw new ArgumentException($"{windowType.Name} cannot be opened with ({kinds}).", nameof(values));
    }

    private static object?[]? Match(ParameterInfo[] parameters, object?[] values)
    {
        if (
            values.Length > parameters.Length
            || parameters.Skip(values.Length).Any(parameter => !parameter.HasDefaultValue)
        )
            return null;

        var arguments = Array.ConvertAll(parameters, parameter => parameter.DefaultValue);
        for (var i = 0; i < values.Length; i++)
        {
            if (!TryConvert(values[i], parameters[i].ParameterType, out arguments[i]))
                return null;
        }

        return arguments;
    }

    private static bool TryConvert(object? value, Type type, out object? argument)
    {
        argument = value;
        if (value is null)
            return !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;

        if (value is Delegate && !type.IsInstanceOfType(value) && type.IsSubclassOf(typeof(MulticastDelegate)))
            argument = Delegate.CreateDelegate(
                type,
                value,
                nameof(Action.Invoke),
                ignoreCase: false,
                throwOnBindFailure: false
            );
        return type.IsInstanceOfType(argument);
    }
}
