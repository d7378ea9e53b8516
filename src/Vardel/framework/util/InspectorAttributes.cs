namespace Vardel;

// Markers for tools that show a component's fields. The game itself never looks at them.

/// <summary>The field is shown but cannot be edited.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;

/// <summary>The enum field is edited as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagAttribute : Attribute;

/// <summary>Edits of the field go through the property of that name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GetSetAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    public bool Dirty { get; set; }
}

/// <summary>The field refers to a sprite, chosen from these values.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SpriteReferenceLabelAttribute(params object[] parameterRange) : Attribute
{
    public object[] ParameterRange { get; } = parameterRange;
}

/// <summary>The component takes the place of one of another type.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ReplaceComponentAttribute(Type replaceType) : Attribute
{
    public Type ReplaceType { get; } = replaceType;
}
