namespace Platform.Storage;

/// <summary>Names the <see cref="IJsonConverter"/> that reads this member. Such a member is never written.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadWithAttribute(Type converter) : Attribute
{
    public Type Converter { get; } = converter;
}
