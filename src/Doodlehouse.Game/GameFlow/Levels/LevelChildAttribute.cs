namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>
/// Marks a field of a level window, or of a level's root class, as a child of the level's component: a widget,
/// controller or transition named as the field, of the field's type, which <see cref="LevelChildren"/> fills when the
/// level arrives. A field that may be null is a child that only some levels have.
/// </summary>
/// <remarks>
/// The build checks every level of the kinds that a class names with <see cref="LevelsOfAttribute"/>: a level that lacks
/// a child whose field is not nullable, or has one of another type, fails it at its line in the level's package.
/// </remarks>
[AttributeUsage(AttributeTargets.Field, Inherited = false)]
public sealed class LevelChildAttribute : Attribute;

/// <summary>The kind whose levels must have the children that the class and its base classes mark.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class LevelsOfAttribute(GAME_TYPE kind) : Attribute
{
    public GAME_TYPE Kind => kind;
}
