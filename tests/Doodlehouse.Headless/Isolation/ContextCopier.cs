/*
 * Carries a scenario's options and lambda into another load context by walking the object graph
 * and rebuilding each object whose type has a different counterpart there. CopyIn picks the way
 * for each value and calls itself through the array, field and delegate copiers. The map of copies
 * is kept between calls, so one copier must serve a whole run: CopyCapturedValuesBack later uses
 * it to find the closures again.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Doodlehouse.Headless;

/// <summary>
/// Rebuilds objects, a lambda and all that it captures above all, out of the types of a <see cref="ScenarioContext"/>.
/// Objects of shared types are not copied: both sides see the same one.
/// </summary>
internal sealed class ContextCopier(ScenarioContext context)
{
    private const BindingFlags OwnFields =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    /// <summary>
    /// Keyed by reference, so that two equal but distinct objects, such as records, keep separate
    /// copies.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The order of the cases matters. An Action or an object[] has a shared type, yet may hold a
    /// test's closure or objects, so both are taken apart before the case that passes shared types
    /// through as they are.
    /// </summary>
    public object? CopyIn(object? value) =>
        value switch
        {
            null => null,
            _ when _copies.TryGetValue(value, out var copy) => copy,
            Type type => context.Counterpart(type),
            Enum => Enum.ToObject(context.Counterpart(value.GetType()), value),
            Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(CopyDelegate)]),
            object[] array when array.GetType() == typeof(object[]) => CopyArray(array),
            _ when context.Counterpart(value.GetType()) == value.GetType() => value,
            Array array => CopyArray(array),
            _ => CopyFields(value),
        };

    /// <summary>Hands what the scenario assigned to captured variables of plain types back to the test.</summary>
    public void CopyCapturedValuesBack()
    {
        foreach (
            var (original, copy) in _copies.Where(pair =>
                pair.Key.GetType().IsDefined(typeof(CompilerGeneratedAttribute))
            )
        )
        {
            foreach (var field in original.GetType().GetFields(OwnFields))
            {
                var value = context.Counterpart(field).GetValue(copy);
                // The copy holds the context's own enum type, which the original field would
                // refuse, so the value is rebuilt from its number.
                if (field.FieldType.IsEnum)
                    field.SetValue(original, Enum.ToObject(field.FieldType, value!));
                else if (
                    value is not (Delegate or Type)
                    && (value is null || ScenarioContext.IsShared(value.GetType()))
                    && context.Counterpart(field.FieldType) == field.FieldType
                )
                    field.SetValue(original, value);
            }
        }
    }

    private Delegate CopyDelegate(Delegate callback) =>
        context
            .Counterpart(callback.Method)
            .CreateDelegate(context.Counterpart(callback.GetType()), CopyIn(callback.Target));

    private Array CopyArray(Array array)
    {
        var copy = Array.CreateInstanceFromArrayType(context.Counterpart(array.GetType()), array.Length);
        // Noted before the elements are copied, so that an array that contains itself ends the
        // recursion.
        _copies[array] = copy;
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(CopyIn(array.GetValue(i)), i);
        return copy;
    }

    private object CopyFields(object value)
    {
        // No constructor runs, and the copy is noted while still empty, so that a cycle back to
        // this object finds it.
        var copy = _copies[value] = RuntimeHelpers.GetUninitializedObject(context.Counterpart(value.GetType()));
        // Reflection does not list a base class's private fields on the derived type, so each
        // level is asked for its own.
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                context.Counterpart(field).SetValue(copy, CopyIn(field.GetValue(value)));
        }

        return copy;
    }
}
