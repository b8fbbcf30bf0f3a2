namespace Orindel.Shared.Documents;

/// <summary>Converts a record of one type to its stored form and back.</summary>
public abstract class UnifiedFirestoreConverter<T> : IStoredConverter
{
    public abstract object? ToFirestore(T? value);

    public abstract T? FromFirestore(object? value);

    object? IStoredConverter.Write(object value) => ToFirestore((T)value);

    object? IStoredConverter.Read(object stored) => FromFirestore(stored);
}

internal interface IStoredConverter
{
    object? Write(object value);

    object? Read(object stored);
}
