namespace Orindel.Frontend.Backend.Documents;

/// <summary>
/// Stands for one object of the document client, and is equal to any other wrapper of it. A wrapper made without one
/// is for a derived class that overrides what it uses.
/// </summary>
public abstract class ClientWrapper<T>(T? source)
    where T : class
{
    protected T Client => source!;

    public override bool Equals(object? other) => Equals(Client, (other as ClientWrapper<T>)?.Client);

    public override int GetHashCode() => source?.GetHashCode() ?? 0;
}
