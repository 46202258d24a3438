namespace Vantorra.Client.Widgets;

/// <summary>Marks a text field whose value is the name of a member of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumAsStringAttribute(Type type) : Attribute
{
    public Type EnumType { get; } =
        type.IsEnum ? type : throw new InvalidOperationException("The provided type is not an enum!");
}
