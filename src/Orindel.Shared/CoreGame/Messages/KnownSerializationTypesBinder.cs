using Newtonsoft.Json.Serialization;

namespace Orindel.Shared.CoreGame.Messages;

/// <summary>Names a message's value by its bare class name, and instantiates registered classes only.</summary>
public sealed class KnownSerializationTypesBinder : ISerializationBinder
{
    public List<Type> KnownTypes { get; } = [];

    public void RegisterKnownType(Type newKnownType) => KnownTypes.Add(newKnownType);

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
        (assemblyName, typeName) = (null, serializedType.Name);

    // The serialiser turns a null into its own "type was not resolved" error.
    public Type BindToType(string? assemblyName, string typeName) =>
        KnownTypes.SingleOrDefault(type => type.Name == typeName)!;
}
