namespace Orindel.Shared.Documents;

/// <summary>Names the <see cref="UnifiedFirestoreConverter{T}"/> that stores a type or one property.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Property)]
public sealed class StoredWithAttribute(Type converterType) : Attribute
{
    public Type ConverterType { get; } = converterType;
}
