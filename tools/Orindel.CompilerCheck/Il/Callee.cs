/*
 * Turns the token of a call instruction into the names and the stack effect that
 * ReorderedComparisons needs: how many values the call takes, and whether it leaves one. Of finds
 * the method's row by the kind of its token, and Read takes the counts from the signature blob.
 */
using System.Reflection.Metadata;

namespace Orindel.CompilerCheck.Il;

/// <summary>What a call instruction needs to know of the method it calls.</summary>
internal readonly record struct Callee(string Type, string Name, int Parameters, bool HasThis, bool Returns)
{
    public static Callee Of(MetadataReader metadata, EntityHandle handle)
    {
        switch (handle.Kind)
        {
            case HandleKind.MethodDefinition:
            {
                var method = metadata.GetMethodDefinition((MethodDefinitionHandle)handle);
                var type = metadata.GetTypeDefinition(method.GetDeclaringType());
                var name = $"{metadata.GetString(type.Namespace)}.{metadata.GetString(type.Name)}";
                return Read(name, metadata.GetString(method.Name), metadata.GetBlobReader(method.Signature));
            }
            case HandleKind.MemberReference:
            {
                // Only a parent that is a type reference is named; a method of a constructed
                // generic type has a type specification as parent, and stays without a type name.
                var member = metadata.GetMemberReference((MemberReferenceHandle)handle);
                var name =
                    member.Parent.Kind == HandleKind.TypeReference
                        ? TypeName(metadata, (TypeReferenceHandle)member.Parent)
                        : "";
                return Read(name, metadata.GetString(member.Name), metadata.GetBlobReader(member.Signature));
            }
            case HandleKind.MethodSpecification:
                // A generic method called with its type arguments wraps the definition or
                // reference that holds the name and signature, so this recurses once.
                return Of(metadata, metadata.GetMethodSpecification((MethodSpecificationHandle)handle).Method);
            default:
                throw new BadImageFormatException($"A call names a {handle.Kind}.");
        }
    }

    private static string TypeName(MetadataReader metadata, TypeReferenceHandle handle)
    {
        var type = metadata.GetTypeReference(handle);
        return $"{metadata.GetString(type.Namespace)}.{metadata.GetString(type.Name)}";
    }

    /// <summary>
    /// The reader moves forward with each read, so the order is fixed: header, generic arity if
    /// there is one, parameter count, return type. The count excludes the instance:
    /// string.Equals(string, StringComparison) gives 2 with HasThis set, so a call takes 3 values.
    /// </summary>
    private static Callee Read(string type, string name, BlobReader signature)
    {
        var header = signature.ReadSignatureHeader();
        if (header.IsGeneric)
            signature.ReadCompressedInteger();
        var parameters = signature.ReadCompressedInteger();
        var returns = signature.ReadSignatureTypeCode() != SignatureTypeCode.Void;
        return new(type, name, parameters, header.IsInstance, returns);
    }
}
