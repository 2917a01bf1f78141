namespace Doodlehouse.Toolkit;

/// <summary>
/// Marks a field of a hand-written base class as a child that every package component built on it must have: a
/// widget, controller or transition named as the field, of the field's type. Each generated skin that derives from the
/// class fills the field as it binds its children, and a component that lacks the child, or has it of another type,
/// fails the build at its line in the package.
/// </summary>
/// <remarks>The field must be visible to the skin, so protected or wider, and not read-only.</remarks>
[AttributeUsage(AttributeTargets.Field, Inherited = false)]
public sealed class PackageChildAttribute : Attribute;
